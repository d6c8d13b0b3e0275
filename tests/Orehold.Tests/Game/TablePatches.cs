namespace Orehold.Tests.Game;

/// <summary>Gives a test its own tables. Each method returns new options and leaves the given ones alone.</summary>
internal static class TablePatches
{
    /// <summary>Replaces a table; the first line is its header.</summary>
    public static HeadlessOptions WithTable(this HeadlessOptions options, string table, params string[] lines) =>
        options with { Files = new(options.Files) { [PathOf(table)] = string.Join('\n', lines) + '\n' } };

    /// <summary>Adds rows to the end of a table.</summary>
    public static HeadlessOptions WithRows(this HeadlessOptions options, string table, params string[] rows)
    {
        var text = options.Files.GetValueOrDefault(PathOf(table)) ?? PatchedAssets.ShippedText(PathOf(table));
        return options.WithTable(table, [text.TrimEnd(), .. rows]);
    }

    /// <summary>Overrules rows of the tuning table, in which the last row of a key wins.</summary>
    public static HeadlessOptions WithTuning(this HeadlessOptions options, params string[] rows) =>
        options.WithRows("miscellaneous", rows);

    private static string PathOf(string table) => $"csv/{table}.csv";
}
