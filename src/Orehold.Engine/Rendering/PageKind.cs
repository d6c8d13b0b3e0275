namespace Orehold.Engine.Rendering;

/// <summary>
/// What an atlas page holds. Sizes are kept apart so that the small sprites of a crowd lie together and draw in one call.
/// </summary>
internal enum PageKind
{
    Small,
    Medium,

    /// <summary>One sprite.</summary>
    Large,

    /// <summary>One sprite without a margin, so that its edges stay solid.</summary>
    Backdrop,
}
