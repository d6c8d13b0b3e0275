/*
 * Pins down the arithmetic of battle: defences, attack and health bonuses, difficulty, thorns,
 * poison, healing and a boss's rage. Each test sets up dummies of 1000 HP in a new Arena, adds
 * buffs or table values, and compares the health lost with figures worked out by hand. Bonuses
 * from cards are read when a value is needed, so some tests add them after the fighters are in
 * place.
 */
using static Orehold.Tests.Game.Arena;

namespace Orehold.Tests.Game;

public sealed class DamageTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The team buff and the card leave 100 x 0.8 x 0.9 = 72. A skull halves that to 36 against
    /// ranged attackers, and a ghost halves it for normal attacks but not for type None.
    /// </summary>
    [Theory]
    [InlineData("", true, AttackType.Normal, 72)]
    [InlineData("skull", true, AttackType.Normal, 72)]
    [InlineData("skull", false, AttackType.Normal, 36)]
    [InlineData("ghost", true, AttackType.Normal, 36)]
    [InlineData("ghost", true, AttackType.None, 72)]
    public void DefencesMultiply(string race, bool isMelee, AttackType type, int taken)
    {
        var warrior = arena.Minion(0, 0, row => (row.race, row.buff) = (race, ["team", "defense", "20"]));
        arena.Battle.playerBuffManager.AddBuff("defense_w", 10);
        arena.Battle.playerBuffManager.AddBuff("defenseRange_skull", 50);

        Hit(warrior, 100, arena.Enemy(3, 0, row => row.isMelee = isMelee), type);

        Assert.Equal(taken, Lost(warrior));
    }

    [Fact]
    public void CardsAndRanksHelpThePlayerAndLevelsHelpTheEnemy()
    {
        arena.Battle.encounterInfo!.level = 5;
        arena.Battle.enemyAttackAdjust = 0.5f;
        var minion = arena.Minion(0, 0, row => (row.attack, row.attackCooldown, row.criticalRate) = (100, 2, 100));
        var enemy = arena.Enemy(3, 0, row => (row.attack, row.attackCooldown, row.criticalRate) = (100, 2, 100));
        GameManager.Instance.buffManager.buffs = new() { ["attack"] = 5, ["hp"] = 10, ["castleMaxHpPercentage"] = 50 };
        Cards.buffs = new()
        {
            ["attack"] = 10,
            ["attack_w"] = 20,
            ["attack_a"] = 99,
            ["hp_w"] = 15,
            ["attackCooldown"] = -25,
            ["criticalDamage_w"] = 50,
            ["castleMaxHPValue"] = 200,
        };

        // Percentages are added up before they are applied: attack is 100 + 5 + 10 + 20 = 135,
        // where multiplying them would give 138.6. Health gains 10 + 15 percent, and the bonus for
        // type a does not touch a warrior.
        Assert.Equal((135, 1250, 1.5f), (minion.AttackValue, minion.HpValue, minion.attackTime));
        // Level 5 adds half to both values, and the attack is then halved by enemyAttackAdjust:
        // 100 to 150 to 75. The player's cards change nothing here.
        Assert.Equal((75, 1500, 2f), (enemy.AttackValue, enemy.HpValue, enemy.attackTime));
        // A critical rate of 100 makes the outcome certain. The hit counts threefold, and the card
        // adds another half of the base: 10 becomes 35 instead of 30.
        Assert.Equal(((35, true), (30, true)), (minion.CriticalTextAndModify(10), enemy.CriticalTextAndModify(10)));
        Assert.Equal((arena.Gate.characterInfo.hp + 200) * 3 / 2, arena.Gate.HpValue);
    }

    /// <summary>
    /// Chapter 3 from wave 8 adds half to health and attack. One wave or one chapter earlier it
    /// does not apply, and a defeat lifts it.
    /// </summary>
    [Theory]
    [InlineData(3, 8, false, 1500)]
    [InlineData(3, 8, true, 1000)]
    [InlineData(3, 7, false, 1000)]
    [InlineData(2, 8, false, 1000)]
    public void LateWavesAreHarderUntilTheFirstDefeat(int chapter, int wave, bool hasLost, int hp)
    {
        ABTestManager.Instance.SetTestVersion(ABTestManager.UpgradeTabUnlock, "0");
        (GameRoundManager.Instance.currentChapter, GameRoundManager.Instance.currentWave) = (chapter, wave);
        if (hasLost)
        {
            GameRoundManager.Instance.failGameLogic();
        }

        var enemy = arena.Enemy(3, 0, row => row.attack = 100);

        Assert.Equal((hp, hp / 10), (enemy.currentHP, enemy.AttackValue));
    }

    [Fact]
    public void ThornsSendAShareBackAndADodgeAvoidsEverything()
    {
        Cards.AddBuff("damageReflection_w", 25);
        var (warrior, dodger, enemy) = (arena.Minion(0), arena.Minion(0, 1, row => row.dodge = 100), arena.Enemy(3));

        Hit(warrior, 100, enemy);
        Hit(dodger, 100, enemy);

        // The enemy loses a quarter of the 100 that the warrior took. The dodged hit sends nothing
        // back, or the loss would be 50.
        Assert.Equal((100, 0, 25), (Lost(warrior), Lost(dodger), Lost(enemy)));
    }

    [Fact]
    public void AStingPoisonsMinionsInsteadOfHurtingThemButHurtsTheGate()
    {
        // A quarter of the attack becomes poison, 40 x 0.25 = 10, and normalAttackZero cancels the
        // blow itself. For the gate it is the other way round.
        var sting = Special("applyBuff|poison|0.25|multiplyDamage", "target");
        var scorpion = arena.Enemy(3, 0, row =>
            (row.attack, row.attributes, row.attackTargetSpecial) = (40, ["normalAttackZero"], [sting.identifier]));
        var warrior = arena.Minion(0);

        Hit(warrior, 40, scorpion);
        Hit(arena.Gate, 40, scorpion);

        Assert.Equal((0, 10f), (Lost(warrior), warrior.GetBuffValue("poison")));
        Assert.Equal((40, 0f), (Lost(arena.Gate), arena.Gate.GetBuffValue("poison")));
    }

    [Fact]
    public void PoisonClimbsToItsLastStepAndStaysThereAfterACure()
    {
        var warrior = arena.Minion(0);
        warrior.AddBuff("poison", 10);
        // The totals grow by 3, 6, 12 and 12, so the poison gets stronger twice and then holds.
        foreach (var total in (int[])[3, 9, 21, 33])
        {
            arena.Run(1.05f);
            Assert.Equal(total, Lost(warrior));
        }

        warrior.Reset();
        arena.Run(2);
        Assert.Equal(0, Lost(warrior));

        warrior.AddBuff("poison", 10);
        arena.Run(1.05f);
        // Reset healed the wounds and ended the poison but kept the step reached: the first bite
        // is 12 and not 3.
        Assert.Equal(12, Lost(warrior));
    }

    [Fact]
    public void RegenerationStopsAfterTenHeals()
    {
        Tuning("autoHealTime").floatValue = 0.1f;
        Cards.AddBuff("autoHeal_w", 2);
        var warrior = arena.Minion(0);
        Hit(warrior, 500);

        arena.Run(3);

        // Each heal gives 2 percent of 1000, so ten of them bring the loss from 500 to 300. Three
        // seconds would leave time for about thirty.
        Assert.Equal(300, Lost(warrior));
    }

    [Fact]
    public void ABossRagesAtItsLastLayersAndThenCastsTwiceAsOften()
    {
        arena.Battle.bossData = new("Boss", maxHpLayer: 5, rageHP: 2, waitTimeBeforeBattle: 0);
        var boss = arena.Enemy(3, 0, row => (row.identifier, row.skeleton) = ("Boss", "SLWSlagjaw"));
        // Five layers of 200 make up the 1000 HP, and rage starts when two are left, at 400. A
        // loss of 599 stops one point short of that.
        Hit(boss, 599);
        arena.Run(0.1f);
        Assert.False(boss.isRaged);

        Hit(boss, 1);
        arena.Run(0.1f);
        Assert.True(boss.isRaging);

        arena.Run(2);
        Assert.Equal((false, "rage/rage"), (boss.isRaging, boss.mainCharacterAnimationController.Skeleton!.Skin));
        Assert.Equal(4, boss.SkillCooldown(new SpecialAttackInfo { cooldown = 8 }));
    }

    [Fact]
    public void AHitSquashesOnlyTheBodyAndItsEffectSwitchesItselfOff()
    {
        var enemy = arena.Enemy(3);
        Assert.Empty(enemy.scaleItems.Children);

        Hit(enemy, 1);
        arena.Host.Step();
        // The squash scales the recoil node alone, so the fighter's place on the field does not
        // move with it.
        Assert.True(enemy.attacked.IsShown && enemy.recoil.Node.LocalScale.X > 1);
        Assert.Equal(new Vector2(3, 0), enemy.Position);

        arena.Run(1);
        Assert.Equal((false, Vector2.One), (enemy.attacked.IsShown, enemy.recoil.Node.LocalScale));
    }
}
