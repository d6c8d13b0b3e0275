namespace Orehold.Playtest;

/// <summary>What one frame cost the game's thread, and where in the game it fell.</summary>
/// <param name="PausedMilliseconds">How long the collector stopped the game's threads within the frame.</param>
internal readonly record struct FrameSample(
    double Milliseconds, long AllocatedBytes, float GameSeconds, FrameKind Kind, FrameMoment Moment, double PausedMilliseconds);
