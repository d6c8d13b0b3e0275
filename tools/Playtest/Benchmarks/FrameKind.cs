namespace Orehold.Playtest;

/// <summary>What a measured frame was spent on.</summary>
internal enum FrameKind
{
    SceneLoad,
    Battle,
    Other,
}
