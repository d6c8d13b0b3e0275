namespace Orehold.Game.Data;

/// <summary>A day of a login calendar.</summary>
public sealed class DailyLoginInfo
{
    public string identifier = "";
    public int day;
    public List<string> reward = [];
}
