using System.Text.RegularExpressions;

namespace Orehold.Game.Framework;

/// <summary>Wallet keys and rich text.</summary>
public static partial class StringUtil
{
    [GeneratedRegex("<link=(?<target>[^>]+)>(?<text>.*?)</link>")]
    private static partial Regex Link { get; }

    [GeneratedRegex("<color=.*?>.*?</color>")]
    private static partial Regex ColoredText { get; }

    public static string getFragmentOfRarityString(int rarity) => "frag_general_" + rarity;

    public static string getFragmentString(string identifier) => ComposedKey.Of("frag", identifier);

    /// <summary>Gives the link colour to every link that has no colour of its own.</summary>
    public static string AddColorToLinks(string richText)
    {
        var color = CSVLoader.Instance.GetValueOrDefaultMiscellaneousString("linkColor", "#1A3B8E");
        return Link.Replace(richText, link => ColoredText.IsMatch(link.Groups["text"].Value)
            ? link.Value
            : $"<link={link.Groups["target"]}><color={color}>{link.Groups["text"]}</color></link>");
    }
}
