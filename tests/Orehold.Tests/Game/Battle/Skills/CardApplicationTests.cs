/*
 * Checks what a played card does: whom it marks, how long it pauses, which value a level gives and
 * where reading its actions stops. The constructor swaps the fixture's minions for a known four,
 * three warriors and an archer. AddSkillRoutine plays a card with its pauses and is stepped by
 * hand, while AddSkill applies it at once.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class CardApplicationTests : IDisposable
{
    private readonly WaveFixture wave = new();

    public CardApplicationTests()
    {
        Roster.ClearMinion();
        Array.ForEach(
            ["NormalWarrior", "RareWarrior", "LWPaladin", "NormalArcher"], minion => Roster.AddMinion(minion, 1, false));
    }

    public void Dispose() => wave.Dispose();

    [Theory]
    [InlineData("attack_a|5", "", "NormalArcher", 1)]
    [InlineData("attack|5", "", "NormalWarrior RareWarrior LWPaladin NormalArcher", 1)]
    [InlineData("attack_m|5", "", "", 0)]
    [InlineData("castleMaxHPValue|5", "", "mainGate", 1)]
    [InlineData("", "addCastleHpValue|200", "mainGate", 1)]
    [InlineData("addGoldValue|5", "", "NormalWarrior RareWarrior LWPaladin NormalArcher", 2)]
    [InlineData("", "changeInfo|w|1|0", "NWPirateSailor RWPirateShooter", 1)]
    [InlineData("", "changeSkin|m|1|LALadyCatcher", "", 0)]
    public void ACardMarksThoseItConcernsAndPausesForEachThingToSee(string buff, string actions, string marked, int pauses)
    {
        var start = Time.Elapsed;
        HashSet<BattleCharacter> signed = [];

        // The routine is advanced frame by frame and the signs are collected on the way, because a
        // sign seen in an early pause may be gone at the end.
        var routine = Skills.Run(Skills.AddSkillRoutine(Card(buff, actions), skipAnim: false));
        for (; routine.IsRunning; wave.Host.Step())
        {
            signed.UnionWith(Roster.minions.Append(Battle.mainGate).Where(ShowsSign));
        }

        // The names are read after the card is done, so warriors changed by it appear under their
        // pirate names.
        Assert.Equal(marked, string.Join(' ', IdentifiersOf(signed)));
        // Each thing to see costs 1.1 seconds. A card that concerns nobody, such as a bonus for
        // mages in this roster, must not pause at all.
        Assert.Equal(pauses * 1.1, Time.Elapsed - start, tolerance: 0.05);
    }

    [Fact]
    public void WithoutAnimationEverythingHappensAtOnce()
    {
        // The gate starts at 1 so that the repair of 200 shows in full as 201.
        Battle.mainGate.currentHP = 1;
        Skills.AddSkill(Card("extraSummon|1", ""));

        // Three actions stand in one flat list, each verb followed by its own arguments. The
        // earlier extraSummon turns the two mages asked for into three.
        Skills.AddSkill(Card("doubleGold|2", "addCastleHpValue|200|changeInfo|w|0|0|addMinion|RareMage|2"));

        Assert.Equal(2, Score.calculateValue());
        Assert.Equal(201, Battle.mainGate.currentHP);
        Assert.Equal(
            "NWPirateSailor RareWarrior LWPaladin NormalArcher RareMage RareMage RareMage",
            string.Join(' ', IdentifiersOf(Roster.minions)));
    }

    [Theory]
    [InlineData("5|10|20", 1, 5)]
    [InlineData("5|10|20", 3, 20)]
    [InlineData("5|10|20", 4, 20)]
    [InlineData("5", 2, 7)]
    public void EachLevelAddsItsOwnValueAndLevelsPastTheListTheLast(string values, int level, int added)
    {
        var card = new SkillInfo { buff = ["attack_w", "7"], values = [.. values.Split('|').Select(int.Parse)], actions = [""] };
        var before = Skills.buffManager.GetBuffValue("attack_w");

        // Level 3 adds 20 by itself, not 5 + 10 + 20, and level 4 uses the last value again. With
        // one value in the list, level 2 takes the 7 from the buff instead.
        Skills.AddSkill(new SkillSelectData(card, level));

        Assert.Equal(added, Skills.buffManager.GetBuffValue("attack_w") - before);
    }

    [Theory]
    [InlineData("dance|addMinion|RareMage|1", 0)]
    [InlineData("addMinion|RareMage|1", 5)]
    public void AnUnknownVerbOrASixthActionEndsTheCard(string repeated, int summoned)
    {
        Roster.ClearMinion();

        // An unknown verb stops the reading at once, so nobody is summoned. Six valid actions stop
        // after the fifth and leave five mages, with the same message logged.
        Skills.AddSkill(Card("", string.Join('|', Enumerable.Repeat(repeated, 6))));

        Assert.Equal(summoned, Roster.minions.Count);
        Assert.Contains("Skill manager parse skill infinite loop", wave.Host.Log.Infos);
    }

    /// <summary>
    /// A fighter counts as marked while an AnimationControllerBaseUI can be found under its node.
    /// </summary>
    private static bool ShowsSign(BattleCharacter fighter) => fighter.Node.Find<AnimationControllerBaseUI>() is not null;

    private static SkillSelectData Card(string buff, string actions) =>
        new(new SkillInfo { buff = [.. buff.Split('|')], actions = [.. actions.Split('|')], skillBuff = "attack" }, 1);
}
