using System.Reflection;

namespace Orehold.Game.Data;

/// <summary>Reads a table into records: each column fills the public field of the same name.</summary>
public static partial class CsvUtil
{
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

    /// <summary>
    /// The cells of a line, cut at each comma but those inside quotes. A quoted cell keeps its doubled quotes, a comma at
    /// the end of the line begins no cell, and text after a quoted cell's closing quote is a cell of its own.
    /// </summary>
    public static IEnumerable<string> EnumerateCsvLine(string line)
    {
        var start = 0;
        while (start < line.Length)
        {
            var end = QuotedEnd(line, start);
            if (end > start)
            {
                yield return line[(start + 1)..(end - 1)];
            }
            else
            {
                end = line.IndexOf(',', start) is var comma and >= 0 ? comma : line.Length;
                yield return line[start..end];
            }

            start = end < line.Length && line[end] == ',' ? end + 1 : end;
        }
    }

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

    /// <summary>
    /// Where a quoted cell that begins at the start ends, past its closing quote, or the start where there is none. The
    /// first quote that is not half of a doubled quote closes it or, failing that, the first half of the last doubled
    /// quote; and the cell holds at least one letter.
    /// </summary>
    private static int QuotedEnd(string line, int start)
    {
        if (line[start] != '"')
        {
            return start;
        }

        var closing = -1;
        var at = start + 1;
        while (at < line.Length)
        {
            if (line[at] != '"')
            {
                at++;
            }
            else if (at + 1 < line.Length && line[at + 1] == '"')
            {
                // A doubled quote, unless nothing closes the cell after it: then its first half does.
                closing = at;
                at += 2;
            }
            else
            {
                closing = at;
                break;
            }
        }

        return closing > start + 1 ? closing + 1 : start;
    }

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
