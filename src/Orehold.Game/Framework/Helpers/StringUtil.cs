using System.Text;
using System.Text.RegularExpressions;

namespace Orehold.Game.Framework;

/// <summary>Wallet keys and rich text.</summary>
public static partial class StringUtil
{
    [GeneratedRegex("<link=(?<target>[^>]+)>(?<text>.*?)</link>")]
    private static partial Regex Link { get; }

    [GeneratedRegex("<color=.*?>.*?</color>")]
    private static partial Regex ColoredText { get; }

    /// <summary>
    /// Makes the link patterns and runs them once, for a thread that has time: their first match took 6 ms of the frame
    /// that opened the run's first card screen.
    /// </summary>
    public static void PrepareLinks() => _ = ColoredText.IsMatch(Link.Match("<link=a><color=b>c</color></link>").Groups["text"].Value);

    public static string getFragmentOfRarityString(int rarity) => "frag_general_" + rarity;

    public static string getFragmentString(string identifier) => ComposedKey.Of("frag", identifier);

    /// <summary>Gives the link colour to every link that has no colour of its own.</summary>
    /// <remarks>
    /// Match by match rather than with a replacement for each, whose generic code the runtime compiled for the first time
    /// in the frame that opened the first card screen.
    /// </remarks>
    public static string AddColorToLinks(string richText)
    {
        var color = CSVLoader.Instance.GetValueOrDefaultMiscellaneousString("linkColor", "#1A3B8E");
        var link = Link.Match(richText);
        if (!link.Success)
        {
            return richText;
        }

        var colored = new StringBuilder(richText.Length + 32);
        var copied = 0;
        for (; link.Success; link = link.NextMatch())
        {
            var text = link.Groups["text"].Value;
            colored.Append(richText, copied, link.Index - copied);
            colored.Append(ColoredText.IsMatch(text)
                ? link.Value
                : $"<link={link.Groups["target"].Value}><color={color}>{text}</color></link>");
            copied = link.Index + link.Length;
        }

        return colored.Append(richText, copied, richText.Length - copied).ToString();
    }
}
