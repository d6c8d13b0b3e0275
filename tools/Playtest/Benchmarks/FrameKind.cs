namespace Orehold.Playtest;

/// <summary>What a measured frame was spent on.</summary>
internal enum FrameKind
{
    /// <summary>
    /// A frame of a switch of scenes: the old scene's picture while the new one is built and painted elsewhere, and the new
    /// scene's first frame.
    /// </summary>
    SceneLoad,
    Battle,
    Other,
}
