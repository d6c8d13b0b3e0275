/*
 * Starts a host under a given system language and compares one localized text with the same term
 * read straight from that language's terms; "de" must fall back to English.
 */
namespace Orehold.Tests.Game;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("zh", "zh")]
    [InlineData("en", "en")]
    [InlineData("de", "en")]
    public void TheGameSpeaksChineseOnAChineseSystemAndEnglishOnAnyOther(string system, string spoken)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Language = system });

        Assert.Equal(Terms.Read(spoken)["getReward"], LocalizationService.GetLocalizedString("getReward"));
    }
}
