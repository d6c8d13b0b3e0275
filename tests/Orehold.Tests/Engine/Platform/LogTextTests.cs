/*
 * Checks that text from outside cannot start a line of its own in the log, be it quoted or written
 * as a message.
 */
namespace Orehold.Tests.Engine;

public sealed class LogTextTests
{
    /// <summary>
    /// The last text has 41 characters: 40 are kept, and the full count follows.
    /// </summary>
    [Theory]
    [InlineData("encounter_2", "\"encounter_2\"")]
    [InlineData("a\"b\\c\nd\u2028e\u202Ef", """
        "a\"b\\c\nd\u2028e\u202ef"
        """)]
    [InlineData("0123456789012345678901234567890123456789!", "\"0123456789012345678901234567890123456789\"… (41 characters)")]
    public void TextFromOutsideIsQuotedEscapedAndCutShort(string text, string quoted) =>
        Assert.Equal(quoted, LogText.Quote(text));

    [Fact]
    public void EveryMessageTakesOneLineOfTheLog()
    {
        using var host = new HeadlessHost();

        Log.Warning("first\r\nDesign event: forged\u2029third");

        Assert.Equal(@"first\r\nDesign event: forged\u2029third", Assert.Single(host.Log.Warnings));
    }
}
