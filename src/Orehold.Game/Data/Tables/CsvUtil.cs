using System.Reflection;
using System.Text.RegularExpressions;

namespace Orehold.Game.Data;

/// <summary>Reads a table into records: each column fills the public field of the same name.</summary>
public static partial class CsvUtil
{
    [GeneratedRegex("""((?<x>(?=,))|"(?<x>([^"]|"")+)"|(?<x>[^,]+)),?""", RegexOptions.ExplicitCapture)]
    private static partial Regex Cell { get; }

    public static bool Exists(string table) => Assets.Source.Locate(PathOf(table)) is not null;

    public static List<T> LoadObjects<T>(string table)
        where T : new()
    {
        var lines = ReadLines(table);
        var columns = MatchColumns(typeof(T), ParseHeader(lines.FirstOrDefault("")));
        List<T> records = [];
        foreach (var line in lines.Skip(1))
        {
            if (ParseLineToObject<T>(line, columns) is { } record)
            {
                records.Add(record);
            }
        }

        return records;
    }

    /// <summary>The cells of a table as they are written.</summary>
    public static List<List<string>> LoadList(string table, bool includeHeader) =>
        [.. ReadLines(table).Skip(includeHeader ? 0 : 1).Select(line => EnumerateCsvLine(line).ToList())];

    public static IEnumerable<string> EnumerateCsvLine(string line) =>
        Cell.Matches(line).Select(match => match.Groups["x"].Value);

    /// <summary>The position of each column. Those that begin with "#" are notes for the designer.</summary>
    public static Dictionary<string, int> ParseHeader(string header)
    {
        Dictionary<string, int> positions = [];
        foreach (var (position, name) in EnumerateCsvLine(header).Select(cell => cell.Trim()).Index())
        {
            if (!name.StartsWith('#'))
            {
                positions[name] = position;
            }
        }

        return positions;
    }

    private static string PathOf(string table) => $"csv/{table}.csv";

    /// <summary>Only a line that ends in a line break counts.</summary>
    private static string[] ReadLines(string table)
    {
        var text = Assets.Text(PathOf(table)) ?? throw new FatalException($"The table {PathOf(table)} is missing.");
        return text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None)[..^1];
    }

    private static List<(FieldInfo Field, int Position)> MatchColumns(Type record, Dictionary<string, int> header)
    {
        var fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance);
        List<(FieldInfo, int)> columns = [];
        foreach (var (name, position) in header)
        {
            if (Array.Find(fields, field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } match)
            {
                columns.Add((match, position));
            }
        }

        return columns;
    }

    /// <summary>Null for a line that reaches none of the columns.</summary>
    private static T? ParseLineToObject<T>(string line, List<(FieldInfo Field, int Position)> columns)
        where T : new()
    {
        var cells = EnumerateCsvLine(line).ToList();
        T? record = default;
        foreach (var (field, position) in columns)
        {
            if (position < cells.Count)
            {
                SetField(record ??= new T(), field, cells[position]);
            }
        }

        return record;
    }

    private static void SetField(object record, FieldInfo field, string cell) =>
        field.SetValue(record, ParseString(cell, field.FieldType));
}
