/*
 * Checks the numbers that a card's level and the buffs give to a fighter, against small tables
 * written here instead of the game's own. Levels are set straight in the save, and the properties
 * of `hero` work out their values from the save and the tables when read. The last test also holds
 * these reads to allocating nothing, since a battle makes them constantly.
 */
namespace Orehold.Tests.Game;

public sealed class CardValueTests : IDisposable
{
    /// <summary>
    /// The twelve upgrade rows make 12 the highest level; level n asks for 5n fragments and 100n
    /// gold.
    /// </summary>
    private readonly ManagersHost host = new(new HeadlessOptions()
        .WithTable("minionUpgradeEffect", "type,rarity,attackIncrease,hpIncrease,cdPer5", "w,2,10,15,-4")
        .WithTable("buff", "identifier,type", "dodge,oppositeMultiply", "once,first")
        .WithTable("cardUpgrade", "level,fragmentRarity2,goldRarity2\n"
            + string.Concat(Enumerable.Range(1, 12).Select(n => $"{n},{n * 5},{n * 100}\n"))));

    private readonly MinionInfo hero =
        new() { identifier = "Hero", levelIdentifier = "Hero", type = "w", rarity = 2, attack = 100, hp = 35 };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each level past the first adds 10% attack and 15% HP of the base, rounded down: at level 12,
    /// 35 * 2.65 = 92.75 gives 92. Cooldown drops 4% at every fifth level, so level 9 has 9.6 and
    /// sees -0.4 coming at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 35, 10, 10f, 0f)]
    [InlineData(2, 110, 40, 10, 10f, 0f)]
    [InlineData(9, 180, 77, 10, 9.6f, -0.4f)]
    [InlineData(12, 210, 92, 0, 9.2f, 0f)]
    public void StrengthFollowsTheCardLevel(
        int level, int attack, int hp, int nextAttackIncrease, float cooldown, float cooldownDiff)
    {
        Save.SetCurrentValueDict("Hero_level", level);
        var special = new SpecialAttackInfo { cooldown = 10 };

        Assert.Equal((attack, hp, nextAttackIncrease), (hero.Attack, hero.HP, hero.NextAttackIncrease));
        Assert.Equal(cooldown, special.Cooldown(hero), 0.001f);
        Assert.Equal(cooldownDiff, special.CooldownDiff(hero), 0.001f);
        // A fighter who isn't a card has no level, so the cooldown stays as it is.
        Assert.Equal(10, special.Cooldown(new EnemyInfo()));
    }

    [Fact]
    public void AnUpgradeNeedsOwnFragmentsGoldAndALevelToReach()
    {
        Tables.minionInfoDict[hero.identifier] = hero;
        // Four own fragments and one general make the five needed, but `canUpgrade` counts the
        // hero's own only.
        Wallet.AddHeroFragment("Hero", 4);
        Wallet.AddGeneralFragment(2, 1);
        Wallet.AddGold(100);
        Assert.True(hero.hasEnoughGeneralFragmentToUpgrade);
        Assert.False(hero.canUpgrade);

        Wallet.AddHeroFragment("Hero", 999);
        Assert.True(hero.canUpgrade);
        Wallet.SpendGold(1);
        Assert.False(hero.canUpgrade);

        Wallet.AddGold(9999);
        // Gold and fragments are plentiful here, so only the missing level 13 can refuse.
        Save.SetCurrentValueDict("Hero_level", 12);
        Assert.False(hero.canUpgrade);
    }

    [Fact]
    public void ACardsPriceAndDescriptionGrowWithItsLevel()
    {
        var card = new SkillInfo { identifier = "AttackAll", rarity = 2, initialCost = 300, values = [700, 70, 7] };

        Assert.Equal(500, card.Price(2));
        Assert.Equal(300, new SkillInfo { initialCost = 300 }.Price(2));
        // The second value is added from level 2, 700 + 70, and the third has joined by level 9,
        // 700 + 70 + 7.
        Assert.Contains("770", card.descWithLevel(2));
        Assert.Contains("777", card.descWithLevel(9));
    }

    /// <summary>
    /// `dodge_w` uses the row of `dodge` and multiplies what remains: 1 - 0.8 * 0.7 = 44%. The type
    /// `first` keeps 20, and a name without a row adds up to 50. Reducing a buff that isn't there
    /// yet must leave no trace.
    /// </summary>
    [Theory]
    [InlineData("dodge_w", 44)]
    [InlineData("once", 20)]
    [InlineData("unlisted", 50)]
    public void BuffsCombineByTheRowOfTheirName(string key, int combined)
    {
        var buffs = new BuffManager();
        buffs.ReduceBuffValue(key, 5);
        buffs.AddBuff(key, 20);
        buffs.AddBuff(key, 30);

        Assert.Equal(combined, buffs.GetBuffValue(key));
    }

    [Fact]
    public void WhatTheBattleReadsDoesNotAllocate()
    {
        var buffs = new BuffManager { buffs = { ["attack"] = 5, ["attack_w"] = 7 } };
        // 5 for all and 7 for type `w` make the 12; 3 is the fallback for a name that the table
        // lacks.
        Assert.Equal(100 + 35 + 12 + 3, Read());
        Assert.Equal(0, Allocation.Recurring(() => Read()));

        int Read() =>
            hero.Attack + hero.HP + buffs.GetBuffSum("attack", hero.type) + Tables.GetValueOrDefaultMiscellaneousInt("x", 3);
    }
}
