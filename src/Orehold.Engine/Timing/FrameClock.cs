namespace Orehold.Engine.Timing;

/// <summary>Game time and real time, advanced once a frame.</summary>
internal sealed class FrameClock
{
    /// <summary>A stall, such as a dragged window, slows the game down instead of making it leap.</summary>
    private const float LongestStep = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestStep);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
