namespace Orehold.Game.Data;

/// <summary>How two values of one buff combine.</summary>
public sealed class BuffInfo
{
    public string identifier = "";
    public string type = "";
}
