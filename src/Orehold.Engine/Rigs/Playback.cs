namespace Orehold.Engine.Rigs;

/// <summary>A clip on a rig's track, and how far it has come. Without a clip it stands for the rest pose.</summary>
internal record struct Playback(RigClip? Clip, bool Loops)
{
    public double Elapsed { get; set; }

    public bool HasCompleted { get; set; }

    /// <summary>The moment of the clip to show, with a loop shifted by a fraction of its length.</summary>
    public readonly float PoseTime(float phase) => Clip is not { Duration: > 0 and var duration } ? 0
        : Loops ? (float)((Elapsed + (phase * duration)) % duration)
        : (float)Math.Min(Elapsed, duration);
}
