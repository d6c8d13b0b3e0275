/*
 * Feeds one bad table row at a time to the pass and shop checks and expects a fault whose text
 * names the problem. The check is created from its type, so it needs a parameterless constructor.
 */
namespace Orehold.Tests.Game.Meta;

public sealed class PassAndShopCheckTests
{
    [Theory]
    [InlineData(typeof(BattlePassCheck), "BPSeason", "Season2,2/3/2027,31/5/2027", "Season2 does not follow on Season1")]
    [InlineData(typeof(BattlePassCheck), "BPSeasons/Season3", "7,100,,gold|1,gem|1", "Season3 level 7: a track is empty")]
    [InlineData(typeof(BattlePassCheck), "BPQuest", "FinishChapterWithCardsCombo,1,100,,1,1", "nothing reports its counter")]
    [InlineData(typeof(ShopCheck), "goldShop", "oneTooMany,pick,0,0,1", "do not fill the slots")]
    [InlineData(typeof(ShopCheck), "miscellaneous", "boosterType,,,,,,Book|Refresh|Sapphire,", "no pack Three")]
    public void ABadRowIsNamed(Type check, string table, string row, string fault)
    {
        var path = $"csv/{table}.csv";
        // The row goes after the shipped text, so the shipped rows stay in place around the bad
        // one.
        var options = new HeadlessOptions { Files = { [path] = $"{PatchedAssets.ShippedText(path)}{row}\n" } };

        Assert.Contains(((Check)Activator.CreateInstance(check)!).FindFaults(options), found => found.Contains(fault));
    }
}
