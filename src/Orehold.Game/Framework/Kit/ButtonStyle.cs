namespace Orehold.Game.Framework;

/// <summary>The colour of a button, which tells what it is for.</summary>
public enum ButtonStyle
{
    /// <summary>The one main action of a screen.</summary>
    Yellow,

    /// <summary>Buying and confirming.</summary>
    Green,

    /// <summary>Neutral.</summary>
    Blue,

    /// <summary>Extras.</summary>
    Purple,

    /// <summary>Closing and leaving.</summary>
    Red,
    Gray,
}
