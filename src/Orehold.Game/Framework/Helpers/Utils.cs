namespace Orehold.Game.Framework;

/// <summary>Small helpers for table data.</summary>
public static class Utils
{
    /// <summary>An index, drawn with a chance in proportion to its weight.</summary>
    public static int GetRandomIndex(IReadOnlyList<float>? weights)
    {
        if (weights is null or [])
        {
            throw new ArgumentException("Weights list cannot be null or empty.");
        }

        if (weights.Any(weight => weight < 0))
        {
            throw new ArgumentException("Weights cannot be negative.");
        }

        var total = weights.Sum();
        if (total == 0)
        {
            throw new ArgumentException("Total weight cannot be zero.");
        }

        // Rounding can leave a little of the roll over, which then falls to the last index that has any weight.
        var roll = Dice.Range(0f, total);
        var chosen = 0;
        for (var i = 0; i < weights.Count && roll >= 0; i++)
        {
            chosen = weights[i] > 0 ? i : chosen;
            roll -= weights[i];
        }

        return chosen;
    }

    public static Color GetColorFromString(string? text)
    {
        if (Color.TryParse(text, out var color))
        {
            return color;
        }

        Log.Warning("Invalid color string.");
        return Color.White;
    }

    /// <summary>A copy of the first list with one match taken out for each element of the second.</summary>
    public static List<T> SubtractLists<T>(IEnumerable<T> items, IEnumerable<T> taken)
    {
        List<T> left = [.. items];
        foreach (var item in taken)
        {
            left.Remove(item);
        }

        return left;
    }
}
