using System.Text.RegularExpressions;

namespace Orehold.Playtest;

/// <summary>Reads every label on the screen, for faults that a player would see.</summary>
public static partial class Proofreader
{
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
    }

    [GeneratedRegex("</?(color|link)[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\d|</?[a-z]+[=>]|\\n")]
    private static partial Regex Leftover();

    /// <summary>Keys such as "Start" are words as well, and must not be taken for faults.</summary>
    [GeneratedRegex(@"^\w*([a-z][A-Z]|_)\w*$")]
    private static partial Regex KeyShape();
}
