namespace Orehold.Game.Framework;

/// <summary>Random draws from lists.</summary>
public static class ListExtension
{
    private const string EmptyListMessage = "Cannot select a random item from an empty list.";

    /// <summary>An empty list is the caller's bug: it logs an error and gives the type's default.</summary>
    public static T RandomItem<T>(this IReadOnlyList<T> list)
    {
        if (list.Count == 0)
        {
            Log.Error(EmptyListMessage);
            return default!;
        }

        return list[Dice.Range(0, list.Count)];
    }

    /// <summary>Draws again while the element is unwanted, but settles for the tenth draw whatever it is.</summary>
    public static T RandomItemAvoiding<T>(this IReadOnlyList<T> list, Predicate<T> isUnwanted)
    {
        var item = list.RandomItem();
        for (var draws = 1; draws < 10 && isUnwanted(item); draws++)
        {
            item = list.RandomItem();
        }

        return item;
    }

    /// <summary>Takes a random element out of the list.</summary>
    public static T PickItem<T>(this IList<T> list)
    {
        if (list.Count == 0)
        {
            throw new InvalidOperationException(EmptyListMessage);
        }

        var index = Dice.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
