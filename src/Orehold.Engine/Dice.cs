namespace Orehold.Engine;

/// <summary>The host's seeded random source.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Host.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + ((max - min) * Host.Current.Random.NextSingle());
}
