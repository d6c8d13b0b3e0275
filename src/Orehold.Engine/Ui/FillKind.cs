namespace Orehold.Engine.Ui;

/// <summary>How an <see cref="Image"/> shows a fill below 1.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
