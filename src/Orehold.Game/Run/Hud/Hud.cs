namespace Orehold.Game.Run;

/// <summary>The run's gold and wave counter.</summary>
public sealed class Hud : Singleton<Hud>, ISceneManager
{
    public Label goldText = null!;
    public Node wave = null!;

    public void updateGold() => goldText.Text = $"{GameRoundManager.Instance.gold}";

    public void ShowWave() => wave.Active = true;

    public void HideWave() => wave.Active = false;
}
