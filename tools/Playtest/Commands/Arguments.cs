/*
 * Turns the words after a command's name into options that the commands read by name. The
 * constructor takes the set of allowed options from the usage text itself, so an option missing
 * there is refused. The readers build on Text, and bad input ends in a UsageException.
 */
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>The options after a command's name: "--name value" pairs and bare "--flag"s.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string?> values = [];

    public Arguments(string[] words, string usage)
    {
        var known = usage.Split(' ', '[', ']').Where(IsOption).ToHashSet();
        // An operand is accepted only if the usage begins with something other than a bracket.
        Operand = words is [var first, ..] && !IsOption(first) && usage is [not '[', ..] ? first : null;
        for (var i = Operand is null ? 0 : 1; i < words.Length; i++)
        {
            var option = known.Contains(words[i]) ? words[i] : throw new UsageException($"Unknown option {words[i]}.");
            // A following word is the value unless it begins with "--", so "--seed -5" stores -5
            // and "--seed --verbose" stores null. A repeated option keeps its last value.
            values[option] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
        }
    }

    /// <summary>The word before the options, for a command whose usage begins with one.</summary>
    public string? Operand { get; }

    public bool Has(string option) => values.ContainsKey(option);

    /// <summary>
    /// The fallback serves only an absent option; one given without its value is an error.
    /// </summary>
    public string Text(string option, string fallback) =>
        values.TryGetValue(option, out var value) ? value ?? throw new UsageException($"{option} needs a value.") : fallback;

    public int Number(string option, int fallback) =>
        int.TryParse(Text(option, fallback.ToString()), out var number)
            ? number
            : throw new UsageException($"{option} needs a number.");

    public int Count(string option, int fallback) =>
        Number(option, fallback) is > 0 and var count ? count : throw new UsageException($"{option} needs a number above 0.");

    /// <summary>The row of seeds that "--seed" begins and "--seeds" counts.</summary>
    public List<int> Seeds() => [.. Enumerable.Range(Number("--seed", 1), Count("--seeds", 1))];

    public Vector2 ScreenSize(string option) =>
        ScreenShape.TryParse(Text(option, "1080x2408"))
        ?? throw new UsageException($"{option} needs an upright size such as {ScreenShape.Example}.");

    private static bool IsOption(string word) => word.StartsWith("--");
}
