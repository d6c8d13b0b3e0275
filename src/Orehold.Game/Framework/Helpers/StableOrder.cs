namespace Orehold.Game.Framework;

/// <summary>
/// Sorting that keeps the order of equals, as a query's does, without its code for a number key: the runtime compiled
/// that afresh on first use, in frames that a player sees.
/// </summary>
public static class StableOrder
{
    /// <summary>Sorts a short list in place, least key first, keeping the order of equal keys.</summary>
    public static List<T> SortStably<T>(this List<T> list, Func<T, float> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && key(list[j - 1]) > key(list[j]); j--)
            {
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
            }
        }

        return list;
    }
}
