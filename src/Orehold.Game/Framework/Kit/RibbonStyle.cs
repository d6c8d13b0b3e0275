namespace Orehold.Game.Framework;

/// <summary>The colour of a title ribbon.</summary>
public enum RibbonStyle
{
    Red,
    Blue,
    Gold,
    Purple,
}
