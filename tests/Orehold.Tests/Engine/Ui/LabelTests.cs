/*
 * Checks how labels break lines, shrink text and measure it. Line breaks are found from outside,
 * by probing for a link at points on each line, and widths by letting a label fit its node to its
 * text.
 */
namespace Orehold.Tests.Engine.Ui;

public sealed class LabelTests
{
    [Theory]
    [InlineData("mmm mmm <link=end>mmm</link>", 2)]
    [InlineData("m\n\n\n<link=end>m</link>", 3)]
    [InlineData("守住城门守住<link=end>城</link>", 2)]
    [InlineData("守住<link=end>城。</link>", 1)]
    [InlineData("i i i i i <link=end>i</link> i", 1)]
    [InlineData("守，<link=end>住</link>城门", 1)]
    [InlineData("守 <link=end>住</link>城门 守", 1)]
    [InlineData("守住城<link=end>门</link>守 住", 1)]
    [InlineData("<color=#FF0000>m</color> <link=\"end\">m", 0)]
    public void LinesBreakEvenlyAndKeepPunctuationAndPhrasesTogether(string text, int lineOfTheLink)
    {
        // Room for three ideographs, or one "mmm".
        var label = Place(new Label { Text = text, FontSize = 40, Alignment = Anchors.TopLeft }, 130, 400);

        // Probes five lines, 48 apart for a font size of 40, from 20 below the top, at every 10
        // units from 0 to 120. Exactly one line may hold the link, so a link split over two lines
        // fails as well.
        var linesWithLink = Enumerable.Range(0, 5)
            .Where(line => Enumerable.Range(0, 13).Any(step => label.LinkAt(new Vector2(step * 10, -20 - (48 * line))) == "end"));

        Assert.Equal([lineOfTheLink], linesWithLink);
    }

    [Fact]
    public void TextShrinksToFitButNoFurtherThanItsSmallestSize()
    {
        var label = Place(new Label { Text = "mmmmmm", FontSize = 80, MinFontSize = 34 }, 240, 80);
        Assert.False(label.Overflows);

        // The text fits by shrinking below 60, so raising the limit to 60 makes it overflow.
        label.MinFontSize = 60;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void KnownTagsTakeNoRoomAndAnythingElseInBracketsIsText()
    {
        // The second closing tag has nothing to close, yet takes no room either.
        Assert.Equal(WidthOf("ab"), WidthOf("<color=green>a</color></color><link=minion|3>b</link>"));
        Assert.True(WidthOf("a<b>") > WidthOf("a<"));
        Assert.True(WidthOf("a<color=nonsense>") > WidthOf("a<>"));
    }

    [Fact]
    public void ASpaceLosesItsWidthOnlyBetweenTwoIdeographs()
    {
        // Between ideographs the space adds nothing, but next to a Latin letter on either side it
        // keeps its width.
        Assert.Equal(WidthOf("守住"), WidthOf("守 住"));
        Assert.True(WidthOf("守 a") > WidthOf("守a"));
        Assert.True(WidthOf("a 守") > WidthOf("a守"));
    }

    private static float WidthOf(string text)
    {
        var label = Place(new Label { FitsWidth = true }, 0, 40);
        // Set once the label is on its node, so the node's width, 0 at first, follows the text.
        label.Text = text;
        return label.Node.Size.X;
    }

    private static Label Place(Label label, float width, float height) =>
        new Node().Sized(width, height).Pivoted(Anchors.TopLeft).Add(label);
}
