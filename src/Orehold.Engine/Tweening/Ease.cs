namespace Orehold.Engine.Tweening;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Nothing until the end, then everything.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}
