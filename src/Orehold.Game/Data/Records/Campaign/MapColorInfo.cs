namespace Orehold.Game.Data;

/// <summary>The sky colour of a landscape.</summary>
public sealed class MapColorInfo
{
    public string color = "";
    public string mapId = "";
}
