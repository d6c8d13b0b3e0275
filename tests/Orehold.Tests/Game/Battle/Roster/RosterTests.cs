/*
 * Checks how minions enter the roster, merge, are looked up by rarity and have their numbers
 * shown. Tests that need a battle build a WaveFixture of their own, change the tables or the
 * roster, and compare identifiers or label texts. The test for home uses a bare GameHost instead,
 * because there the lookups must work without a running MinionManager.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class RosterTests
{
    [Fact]
    public void StartRowsNameAMinionAKindALotOrACard()
    {
        // The rows are replaced in the arrange callback because the fixture deals them out while
        // it is being built; the checks below follow with no further call.
        using var wave = new WaveFixture(arrange: _ =>
        {
            Tables.skillInfoDict["Boon"] = new SkillInfo { identifier = "Boon", buff = ["boon", "0"], values = [5, 10, 20] };
            Tables.startMinionInfoList.Clear();
            Tables.startMinionInfoList.AddRange(
                new StartMinionInfo { identifier = "RareMage", count = 2 },
                new StartMinionInfo { type = "Boon", isSkill = true, count = 4 },
                new StartMinionInfo { type = "a", rarity = 0, count = 1 },
                new StartMinionInfo { identifier = "random", type = "w", count = 1 });
        });

        Assert.Equal(["RareMage", "NormalArcher"], Roster.minionUniqueIdentifiers.Take(2));
        Assert.Equal(["m", "m", "a", "w"], Roster.minions.Select(minion => minion.characterInfo.type));
        // Four copies of a card with three values add 5, 10 and 20, then the last value once more,
        // 55 in all.
        Assert.Equal(5 + 10 + 20 + 20, Skills.buffManager.GetBuffValue("boon"));
    }

    [Theory]
    [InlineData("RMCleric RareArcher NormalWarrior RareWarrior RareArcher", "RMCleric NormalWarrior LWPaladin")]
    [InlineData("RareArcher RareWarrior RareWarrior RareWarrior", "RareArcher LWPaladin")]
    [InlineData("RMCleric RareWarrior", "LWPaladin")]
    public void AMergeUsesItsOwnTypeFirstAndNeutralsLast(string before, string after)
    {
        using var wave = new WaveFixture();
        Roster.ClearMinion();
        Array.ForEach(before.Split(' '), identifier => Roster.AddMinion(identifier, 1, false));
        // Upgrade rows are keyed by type and number, so the type n that the cleric is about to get
        // receives a row too, borrowed from m.
        Tables.minionUpgradeEffectInfoDict["n_1"] = Tables.minionUpgradeEffectInfoDict["m_1"];
        Tables.minionInfoDict["RMCleric"].type = "n";

        // The merge takes up to three rare minions. In the first row the warrior goes first, then
        // both archers, and the neutral cleric stays. In the last row only two can be had, cleric
        // included, and the paladin still comes.
        Skills.AddSkill(new(new SkillInfo { actions = ["mergeMinion", "w", "3", "1", "LWPaladin"] }, 1));
        wave.Host.Run(0.6f);

        Assert.Equal(after.Split(' '), IdentifiersOf(Roster.minions));
        // The roster and the battle must hold the same minions in the same order after the merge.
        Assert.Equal(Roster.minions, Battle.allBattleMinions);
    }

    [Fact]
    public void TheCollectionCanBeAskedAboutAtHome()
    {
        using var game = new GameHost();
        var legendaries = Tables.minionInfoDict.Values.Where(minion => minion.rarity == 3).ToList();
        Assert.True(Tables.minionInfoDict[MinionManager.findMinionWithRarity(3)] is { rarity: 3, isUnlocked: true });

        // With the cards of the legendary minions locked, the search for rarity 3 has to fall back
        // to rarity 2 instead of failing.
        legendaries.ForEach(minion => Tables.skillInfoDict[minion.skill].isLocked = true);

        Assert.Equal(2, Tables.minionInfoDict[MinionManager.findMinionWithRarity(3)].rarity);
        Assert.False(MinionManager.CanUpgradeAny());
        // Asking these questions must not set up the manager as a side effect.
        Assert.False(MinionManager.hasInitialized);
    }

    [Theory]
    [InlineData(CardInfoMenuType.NotUpgradable, "100", "2", false)]
    [InlineData(CardInfoMenuType.Upgradable, "100 <color=green>+10", "2", false)]
    [InlineData(CardInfoMenuType.InBattle, "130", "1.5", true)]
    public void TheStatBlockShowsTheNextLevelAtHomeAndTheBonusesInBattle(
        CardInfoMenuType mode, string attack, string interval, bool green)
    {
        using var wave = new WaveFixture();
        var card = Tables.minionInfoDict["RareArcher"];
        (card.attack, card.attackCooldown, Tables.minionUpgradeEffectInfoDict["a_1"].attackIncrease) = (100, 2, 10);
        // The bonuses are present in each row but may show only in battle: 100 raised by 30
        // percent is 130, and an interval of 2 cut by 25 percent is 1.5.
        Skills.buffManager.AddBuff("attack_a", 30);
        Skills.buffManager.AddBuff("attackCooldown", -25);
        var block = new MinionAttributes { attackLabel = Row(), aspLabel = Row(), healthLabel = Row(), cooldownLabel = Row() };

        block.Init(card, mode);

        Assert.Equal((attack, interval), (block.attackLabel.Text, block.aspLabel.Text));
        Assert.Equal((green, green), (block.attackLabel.Color == Color.Green, block.aspLabel.Color == Color.Green));
        Assert.False(block.cooldownLabel.Node.Parent!.Active);

        // The label gets a parent node because the block hides a whole row by switching off the
        // label's parent, as the cooldown check reads.
        static Label Row() => new Node().Add(new Node()).Add(new Label());
    }
}
