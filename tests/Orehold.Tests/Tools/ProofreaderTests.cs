namespace Orehold.Tests.Tools;

public sealed class ProofreaderTests
{
    [Theory]
    [InlineData("Far too many words for so small a label", "overflows")]
    [InlineData("\U000F1234", "no font")]
    [InlineData("Lv {0}", "placeholder")]
    [InlineData("getReward", "raw key")]
    public void FaultyTextIsReported(string text, string fault)
    {
        using var host = new GameHost();
        Assert.Empty(Proofreader.Read(host));

        Scene.Root.Add(Kit.Label(text, Theme.LabelSize, 300));

        Assert.Contains(fault, Assert.Single(Proofreader.Read(host)));
    }

    [Fact]
    public void MissingTermIsReported()
    {
        using var host = new GameHost();

        Kit.Term("nowhere");

        Assert.Contains("nowhere", Assert.Single(Proofreader.Read(host)));
    }
}
