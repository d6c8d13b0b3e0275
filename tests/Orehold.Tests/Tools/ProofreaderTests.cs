/*
 * Puts one label into a fresh game, or asks for one unknown term, and checks what Proofreader.Read
 * reports about the screen. Faulty text must give exactly one finding with the expected fragment,
 * and sound text none.
 */
namespace Orehold.Tests.Tools;

public sealed class ProofreaderTests
{
    [Theory]
    [InlineData("Far too many words for so small a label", "overflows")]
    [InlineData("\U000F1234", "no font")]
    [InlineData("Lv {0}", "placeholder")]
    [InlineData("getReward", "raw key")]
    [InlineData("Ends in 61day 7h", "glues a unit to its number in \"61day\"")]
    [InlineData("版本 version 1.0", "\"version\", which no term", "zh")]
    [InlineData("Lv3", "\"Lv\", which no term", "zh")]
    public void FaultyTextIsReported(string text, string fault, string language = "en")
    {
        using var host = new GameHost(new() { Language = language });
        // The home screen must be free of findings first, or the single one below could not be
        // pinned on the label.
        Assert.Empty(Proofreader.Read(host));

        Scene.Root.Add(Kit.Label(text, Theme.LabelSize, 300));

        Assert.Contains(fault, Assert.Single(Proofreader.Read(host)));
    }

    [Theory]
    [InlineData("Ends in 61d 7h, the 2nd season", "en")]
    [InlineData("结束于 61天7小时", "zh")]
    [InlineData("ID: Zm9vYmFyMTIzNDU2Nzg5MA", "en")]
    public void SoundTextIsNotReported(string text, string language)
    {
        using var host = new GameHost(new() { Language = language });
        Assert.Empty(Proofreader.Read(host));

        // Three times as wide as the label for faulty text, so that these longer lines do not
        // overflow.
        Scene.Root.Add(Kit.Label(text, Theme.LabelSize, 900));

        Assert.Empty(Proofreader.Read(host));
    }

    [Fact]
    public void MissingTermIsReported()
    {
        using var host = new GameHost();

        // No label is added: looking up the unknown term is enough to be reported.
        Kit.Term("nowhere");

        Assert.Contains("nowhere", Assert.Single(Proofreader.Read(host)));
    }
}
