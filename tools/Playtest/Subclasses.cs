namespace Orehold.Playtest;

/// <summary>Finds checks and tours by their base class, so that a new one needs no entry in a list.</summary>
internal static class Subclasses
{
    /// <summary>A new object of each, in the order of their names.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
