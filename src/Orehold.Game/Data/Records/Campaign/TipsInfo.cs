namespace Orehold.Game.Data;

/// <summary>A piece of advice after a defeat, and the waves that it suits.</summary>
public sealed class TipsInfo
{
    public string identifier = "";
    public List<int> waveCondition = [];
}
