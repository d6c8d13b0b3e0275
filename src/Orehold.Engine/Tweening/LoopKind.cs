namespace Orehold.Engine.Tweening;

/// <summary>What an endless tween does after each pass.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Carries on from where the last pass ended.</summary>
    Incremental,
}
