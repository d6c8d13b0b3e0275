using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Orehold.Playtest;

/// <summary>Reads every label on the screen, for faults that a player would see.</summary>
public static partial class Proofreader
{
    private static readonly ConcurrentDictionary<string, HashSet<string>> LatinWordsByLanguage = new();

    /// <summary>The labels' faults and whatever has been logged since the last reading, such as missing terms.</summary>
    public static List<string> Read(HeadlessHost host)
    {
        List<string> faults = [.. Scene.FindAll<Label>().SelectMany(FaultsOf), .. host.Log.TakeErrors(), .. host.Log.Warnings];
        host.Log.Warnings.Clear();
        return faults;
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var text = Tag().Replace(label.Text, "").ReplaceLineEndings(" ");
        if (label.Overflows)
        {
            yield return $"\"{text}\" overflows its {label.Node.Size.X:0} x {label.Node.Size.Y:0} px";
        }

        if (label.HasMissingGlyph)
        {
            yield return $"\"{text}\" holds a character that no font has";
        }

        if (Leftover().IsMatch(text) || (KeyShape().IsMatch(text) && Terms.Find(text) is not null))
        {
            yield return $"\"{text}\" shows a raw key or placeholder";
        }

        var words = Token().Matches(text).Select(token => token.Value).Where(token => !Identifier().IsMatch(token)).ToList();
        if (words.Find(word => GluedUnit().IsMatch(word)) is { } glued)
        {
            yield return $"\"{text}\" glues a unit to its number in \"{glued}\"";
        }

        // The cheat panel is for developers, and its entries are never translated.
        if (Terms.Language != Terms.FallbackLanguage && label.Node.FindAbove<CheatMenu>() is null)
        {
            var foreign = words.SelectMany(LatinWords).FirstOrDefault(word => !LatinWordsOfTheLanguage().Contains(word));
            if (foreign is not null)
            {
                yield return $"\"{text}\" shows \"{foreign}\", which no term of the language holds";
            }
        }
    }

    /// <summary>
    /// The runs of Latin letters in the language's own terms, such as names that stay as they are. Any other word in
    /// Latin letters has come from somewhere else, as an English text in code does.
    /// </summary>
    private static HashSet<string> LatinWordsOfTheLanguage() =>
        LatinWordsByLanguage.GetOrAdd(Terms.Language, language => [.. Terms.Read(language).Values.SelectMany(LatinWords)]);

    private static IEnumerable<string> LatinWords(string text) => Latin().Matches(text).Select(match => match.Value);

    [GeneratedRegex(@"[\w\-]+")]
    private static partial Regex Token();

    /// <summary>A long run of letters and digits, such as the player's identifier, is no word.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9_\-]{16,}$")]
    private static partial Regex Identifier();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Latin();

    /// <summary>A number with a word stuck to it, such as "61day"; ordinals such as "2nd" are written so.</summary>
    [GeneratedRegex(@"\d(?!(st|nd|rd|th)\b)[A-Za-z]{2,}")]
    private static partial Regex GluedUnit();

    [GeneratedRegex("</?(color|link)[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\d|</?[a-z]+[=>]|\\n")]
    private static partial Regex Leftover();

    /// <summary>Keys such as "Start" are words as well, and must not be taken for faults.</summary>
    [GeneratedRegex(@"^\w*([a-z][A-Z]|_)\w*$")]
    private static partial Regex KeyShape();
}
