namespace Orehold.Engine.Timing;

/// <summary>Seconds of game time, which follows <see cref="Scale"/>, and of real time, which does not.</summary>
public static class Time
{
    /// <summary>Takes effect from the next frame, and survives a scene load.</summary>
    public static float Scale
    {
        get => Host.Current.Time.Scale;
        set => Host.Current.Time.Scale = value;
    }

    public static float Delta => Host.Current.Time.Delta;

    public static float RealDelta => Host.Current.Time.RealDelta;

    public static double Elapsed => Host.Current.Time.Elapsed;

    public static double RealElapsed => Host.Current.Time.RealElapsed;

    public static long Frame => Host.Current.Time.Frame;
}
