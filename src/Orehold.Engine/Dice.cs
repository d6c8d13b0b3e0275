namespace Orehold.Engine;

/// <summary>The host's seeded random source.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Host.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + ((max - min) * Host.Current.Random.NextSingle());

    /// <summary>
    /// A draw for what is only seen, such as a face or the way a number floats. It comes from a stream of its own, seeded
    /// with the game, so that a change to the looks never changes how a game goes.
    /// </summary>
    public static float ForLooks(float min, float max) => min + ((max - min) * Host.Current.LookRandom.NextSingle());

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>, for looks.</summary>
    public static int ForLooks(int min, int limit) => limit <= min ? min : Host.Current.LookRandom.Next(min, limit);
}
