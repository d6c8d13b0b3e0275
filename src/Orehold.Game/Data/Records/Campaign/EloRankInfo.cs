namespace Orehold.Game.Data;

/// <summary>A band of the rank score, and the help that it gives to a player who keeps losing.</summary>
public sealed class EloRankInfo
{
    public string identifier = "";
    public int scoreMin;
    public int scoreMax;
    public int lose2;
    public int lose3;
    public int lose5;
    public int normal;
    public int startPick3LoseTriggerTime;
    public List<int> forceDrawRareMinionWave = [];

    public EloRankInfo? nextInfo { get; set; }

    public EloRankInfo? prevInfo { get; set; }
}
