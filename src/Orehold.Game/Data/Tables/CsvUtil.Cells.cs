/*
 * Converts the text of one cell to the type of the record field it is meant for. CsvUtil.SetField
 * calls ParseString with the field's type, which picks the conversion, and numbers, alone or in
 * lists and pairs, end up in ParseNumber. That uses the invariant culture, so a table reads the
 * same on every machine.
 */
using System.Globalization;

namespace Orehold.Game.Data;

// Turning a cell into a value. A bad cell is logged and read as 0, so that one typing error does not stop the game.
public static partial class CsvUtil
{
    /// <summary>
    /// The type must match exactly, and an unlisted one throws. An empty cell gives an empty list
    /// of numbers, but a list of strings with one empty string in it.
    /// </summary>
    public static object ParseString(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(bool) => cell == "1",
        _ when type == typeof(int) => cell == "" ? 0 : ParseInt(cell),
        _ when type == typeof(float) => cell == "" ? 0f : ParseFloat(cell),
        _ when type == typeof(List<string>) => cell.Split('|').ToList(),
        _ when type == typeof(List<int>) => ParseNumbers(cell, ParseInt),
        _ when type == typeof(List<float>) => ParseNumbers(cell, ParseFloat),
        _ when type == typeof(Dictionary<string, int>) => ParsePairs(cell),
        _ => throw new NotSupportedException($"A table cannot hold a {type.Name}."),
    };

    private static int ParseInt(string text) => ParseNumber<int>(text, NumberStyles.Integer, "int");

    private static float ParseFloat(string text) => ParseNumber<float>(text, NumberStyles.Float, "float");

    private static T ParseNumber<T>(string text, NumberStyles style, string kind)
        where T : struct, INumber<T>
    {
        // A failed TryParse sets the number to 0, which is then returned. For an int that includes
        // "1.5" and values beyond 32 bits.
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"value {text} is not a {kind}");
        }

        return number;
    }

    /// <summary>
    /// A cell that begins with a bar counts as empty, so "|5" gives no numbers. A gap further on is
    /// a bad number: "1||3" gives 1, 0, 3 and an error.
    /// </summary>
    private static List<T> ParseNumbers<T>(string cell, Func<string, T> parse) =>
        cell is "" or ['|', ..] ? [] : [.. cell.Split('|').Select(parse)];

    private static Dictionary<string, int> ParsePairs(string cell)
    {
        Dictionary<string, int> pairs = [];
        foreach (var piece in cell == "" ? [] : cell.Split('|'))
        {
            // A malformed piece ends the reading but keeps the pairs before it: "a:1|b|c:3" gives
            // only a.
            if (piece.Split(':') is not [var key, var value])
            {
                Log.Error($"error when parse pair{piece} in string: {cell}");
                break;
            }

            if (pairs.ContainsKey(key))
            {
                Log.Error($"key {key} has been defined multiple times in string: {cell}");
            }

            // A repeated key is logged, yet its last value wins: "a:1|a:2" gives 2.
            pairs[key] = ParseInt(value);
        }

        return pairs;
    }
}
