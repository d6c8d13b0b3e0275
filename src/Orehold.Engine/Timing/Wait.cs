namespace Orehold.Engine.Timing;

/// <summary>What a routine yields to be resumed later.</summary>
public readonly struct Wait
{
    private Wait(double gameTime = 0, double realTime = 0, object? subject = null)
    {
        GameTime = gameTime;
        RealTime = realTime;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    internal double GameTime { get; }

    internal double RealTime { get; }

    /// <summary>A condition, or the steps of a nested routine.</summary>
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(gameTime: Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealElapsed + seconds);

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Runs the steps as part of the waiting routine; steps that never wait cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
