namespace Orehold.Playtest;

/// <summary>What one frame cost the game's thread.</summary>
internal readonly record struct FrameSample(double Milliseconds, long AllocatedBytes, float GameSeconds, FrameKind Kind);
