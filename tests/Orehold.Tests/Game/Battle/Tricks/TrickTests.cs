/*
 * Checks the special attacks, called tricks here: shapes, clocks, snipes, polymorph, choices,
 * resurrection and summons. Special turns a text cell into a trick, and a test either casts it
 * directly or puts its identifier into a fighter's row so that the battle triggers it. Caster
 * supplies a minion with an attack of 100 at the origin, and Rarities a group of enemies in one
 * spot. The arena then runs past the delays in the cell before damage, effects and positions are
 * read.
 */
using static Orehold.Tests.Game.Arena;

namespace Orehold.Tests.Game;

public sealed class TrickTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("circle|1", "ahead beside behind")]
    [InlineData("fan|3", "ahead behind far")]
    [InlineData("semiCircle|2", "ahead beside")]
    [InlineData("all|0", "ahead beside behind far")]
    public void EachShapeCoversItsOwnGround(string shape, string struck)
    {
        Dictionary<string, BattleCharacter> enemies = new()
        {
            ["ahead"] = arena.Enemy(0.9f),
            ["beside"] = arena.Enemy(0.5f, 1.5f),
            ["behind"] = arena.Enemy(-0.5f),
            ["far"] = arena.Enemy(2.8f, 0.5f),
            ["not ready"] = arena.Enemy(6),
        };

        Caster().tryDoSpeicalAttack(Special($"aoeAttack|{shape}|1|0.1|0|50|dizzy|5|99"), null);
        arena.Run(0.5f);

        // An enemy counts as struck only if it lost exactly 50 and is dizzy as well. The one at 6
        // is in no row, not even for the shape that covers everything.
        Assert.Equal(struck, string.Join(' ', enemies.Keys.Where(name => Lost(enemies[name]) == 50 && enemies[name].isDizzy)));
    }

    [Fact]
    public void ARowSpecialKeepsItsClockItsRhythmAndItsLimit()
    {
        var volley = Special("aoeAttack|all|0|3|1|1|10");
        (volley.cooldown, volley.halfCDFirstTime, volley.triggerCount) = (2, true, 2);
        var enemy = arena.Enemy(3);
        var caster = Caster(row => row.specialAttack = [volley.identifier]);
        caster.StartBattle();
        caster.Silence(1);

        // Silenced for a second, then half a cooldown; the clock stands still during the three hits.
        arena.Run(0.5f);
        foreach (var lost in (int[])[0, 10, 20, 30, 30, 40, 50, 60, 60, 60, 60])
        {
            // The samples fall at 1.5, 2.5 seconds and so on, halfway between hits due at 2, 3 and
            // 4 and, after the cooldown of 2, at 6, 7 and 8. From then on the loss stays at 60,
            // because the limit is two casts.
            arena.Run(1);
            Assert.Equal(lost, Lost(enemy));
        }
    }

    [Fact]
    public void AnOnHitBurstStaysWhereItsVictimStood()
    {
        var burst = Special("aoeAttack|circle|0.5|1|0.5|0|50", "target");
        var (victim, neighbour) = (arena.Enemy(3), arena.Enemy(3.5f));

        Hit(victim, 1, Caster(row => row.attackTargetSpecial = [burst.identifier]));
        // The victim is moved away before the burst goes off half a second later. It loses just
        // the 1 from the hit, while the neighbour beside its old place takes the 50.
        victim.Position = new Vector2(1, 0);
        arena.Run(1);

        Assert.Equal((1, 50), (Lost(victim), Lost(neighbour)));
    }

    [Theory]
    [InlineData("all", 210)]
    [InlineData("nothing", 300)]
    public void EveryThirdStrikeIsReplacedIfItsSpecialFindsATarget(string shape, int lost)
    {
        // Two normal strikes deal 200. The third is replaced by the special's 10 if that finds a
        // target, making 210, and otherwise stays a strike of 100, making 300.
        var special = Special($"aoeAttack|{shape}|0|1|0.1|0|10");
        var (caster, enemy) = (Caster(row => row.attackSpecial = [special.identifier, "3", "replace"]), arena.Enemy(0.5f));

        for (var strike = 0; strike < 3; strike++)
        {
            caster.RealAttack();
        }

        arena.Run(0.5f);
        Assert.Equal(lost, Lost(enemy));
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void ASnipeMarksTheLastOfTheRarestUntilItLandsOrIsCut(bool isCut, int lost)
    {
        var snipe = Special("singleAttack|300|0.7|dizzy|1", "highRarity");
        snipe.targetObj = "crosshair";
        // The first two share the highest rarity, so the mark has to sit on the second, the last
        // of them.
        var (sniper, enemies) = (Caster(), Rarities(2, 2, 1));

        sniper.tryDoSpeicalAttack(snipe, null);
        var mark = Assert.Single(enemies[1].scaleItems.Children);
        // Both rows suffer an effect during the aiming time of 0.7 seconds. Silence lets the shot
        // land, a freeze cuts it, and the mark must be gone either way.
        sniper.AddEffect(isCut ? "freeze" : "silence", 0.1f);
        arena.Run(1);

        Assert.Equal([0, lost, 0], enemies.Select(Lost));
        Assert.False(mark.Exists);
    }

    [Fact]
    public void ASnipeWhoseTargetFallsFirstHitsNobodyElseAndEndsOnTime()
    {
        var (sniper, enemies) = (Caster(), Rarities(1, 1));

        sniper.tryDoSpeicalAttack(Special("singleAttack|300|0.7|dizzy|1"), null);
        // The target dies during the aim. The sniper must not turn to the other enemy, yet stays
        // busy until the 0.7 seconds are up: still so at 0.6, free at 0.8.
        enemies[1].BeKill();
        arena.Run(0.6f);
        Assert.NotNull(sniper.aoeAttackData);

        arena.Run(0.2f);
        Assert.Null(sniper.aoeAttackData);
        Assert.Equal((0, false), (Lost(enemies[0]), enemies[0].isDizzy));
    }

    [Fact]
    public void PolymorphTakesTheRarestThatIsNoSheepYet()
    {
        var (witch, enemies) = (Caster(), Rarities(1, 3, 2));

        witch.tryDoSpeicalAttack(Special("polymorph|4"), null);
        Assert.Equal([false, true, false], enemies.Select(enemy => enemy.isPolymorphed));

        // The rarest enemy is already a sheep, so the second cast passes over it to the one of
        // rarity 2.
        witch.tryDoSpeicalAttack(Special("polymorph|4"), null);
        Assert.Equal([false, true, true], enemies.Select(enemy => enemy.isPolymorphed));
    }

    [Fact]
    public void AChoiceBeginsWithItsFirstRowAndCastsNothingWithoutOne()
    {
        var (haste, lullaby) =
            (Special("applyBuff|cooldown|-20", "random", targetCount: 2), Special("applyEffect|dizzy|2", "random"));
        haste.conditions = lullaby.conditions = ["enemyInAttackRange"];
        var song = new SpecialAttackInfo { actions = ["randomSelectSPAttack", haste.identifier, lullaby.identifier] };
        var (bard, hasted) = (Caster(), arena.Minion(0, 1));
        // A minion that already carries a cooldown buff keeps its -5: haste passes it by, although
        // it may take two targets.
        hasted.AddBuff("cooldown", -5);

        // With no enemy in range neither row can be cast, but the choice still reports true, so
        // the unchanged buff is what proves that nothing happened.
        Assert.True(bard.tryDoSpeicalAttack(song, null));
        Assert.Equal(0, bard.GetBuffValue("cooldown"));

        var enemy = arena.Enemy(3);
        // Now both rows are allowed, and the first choice takes the first row, so the bard gets
        // the haste and the enemy is not put to sleep.
        bard.tryDoSpeicalAttack(song, null);
        Assert.Equal((-20, -5, false), (bard.GetBuffValue("cooldown"), hasted.GetBuffValue("cooldown"), enemy.isDizzy));
    }

    [Fact]
    public void TheLastWarriorsDeathForcesTheResurrection()
    {
        // With a cooldown of 100 the special cannot come round by itself in these few frames; only
        // the last warrior's death can set it off.
        var dawn = Special("resurrectAllWarriors");
        (dawn.cooldown, dawn.conditions) = (100, ["allWarriorDie"]);
        var (first, second) = (arena.Minion(0), arena.Minion(1));
        arena.Archer(0, row => row.specialAttack = [dawn.identifier]);
        // This temporary minion stays alive throughout and must not hold the resurrection back.
        arena.Battle.CreateTempMinion("WaterElement", 0);

        first.BeKill();
        arena.Host.Step();
        Assert.True(first.isDead);

        second.BeKill();
        arena.Host.Step();
        Assert.All(
            [first, second], warrior => Assert.True(Lost(warrior) == 0 && arena.Battle.aliveBattleMinions.Contains(warrior)));
    }

    [Fact]
    public void EachDeathOfTheSameMinionRaisesOneSkull()
    {
        var (priest, warrior, raise) = (arena.Enemy(4), arena.Minion(0), Special("summonBasedOnEnemyDead|0|0"));
        for (var deaths = 1; deaths <= 3; deaths++)
        {
            warrior.BeKill();
            // The warrior is alive again before the cast, so it is the death that counts and not a
            // body on the field.
            warrior.Resurrect();

            priest.tryDoSpeicalAttack(raise, null);
            // The second cast finds the same death already used and must raise nothing, which
            // keeps the number of skulls equal to the number of deaths.
            priest.tryDoSpeicalAttack(raise, null);

            Assert.Equal(
                deaths, arena.Battle.aliveBattleEnemies.Count(enemy => enemy.characterInfo is { race: "skull", rarity: 0 }));
        }
    }

    [Theory]
    [InlineData("front", "2.3,-0.5 2.3,0.0 1.6,-0.5 1.6,0.0")]
    [InlineData("around", "3.6,0.0 3.0,0.6 2.4,0.0 3.0,-0.6")]
    [InlineData("self", "3.0,0.0 3.0,0.0 3.0,0.0 3.0,0.0")]
    public void SummonsAppearInFormation(string formation, string places)
    {
        var shaman = arena.Enemy(3);

        shaman.tryDoSpeicalAttack(Special($"summon|{shaman.characterInfo.identifier}|0.1", formation, targetCount: 4), null);
        arena.Run(1);

        // The shaman itself comes first and is skipped. The small shift keeps a coordinate just
        // below zero from being printed as -0.0.
        var summoned = arena.Battle.aliveBattleEnemies.Skip(1).Select(enemy => enemy.Position + new Vector2(0.001f));
        // The shaman stands at (3, 0): around puts the four at 0.6 from it, one on each side, and
        // front sets two columns at 2.3 and 1.6, towards the minions.
        Assert.Equal(
            places, string.Join(' ', summoned.Select(place => FormattableString.Invariant($"{place.X:0.0},{place.Y:0.0}"))));
    }

    [Fact]
    public void ASummonerThatDiesSummonsNoMore()
    {
        var king = arena.Enemy(3);
        king.tryDoSpeicalAttack(Special("summon|Skeleton|0", "around", targetCount: 4), null);
        arena.Run(0.3f);

        king.BeKill();
        arena.Run(1);

        // The one enemy left is the skeleton that appeared in the first 0.3 seconds; the other
        // three never come, and the king no longer counts.
        Assert.Single(arena.Battle.aliveBattleEnemies);
    }

    [Fact]
    public void TheCaptainTurnsLesserWarriorsIntoPiratesNowAndLater()
    {
        BattleCharacter[] roster = [arena.Minion(0), arena.Minion(0, 1, row => row.rarity = 1), arena.Archer()];
        var captain = MinionManager.Instance.AddMinion("LWCaptainJack", 1, false)!;

        captain.startAbility();

        // The normal and the rare warrior change, while the archer and the captain keep their
        // looks. The last minion is created after the ability has run and is changed all the same.
        Assert.Equal(
            ["NWPirateSailor", "RWPirateShooter", "NormalArcher", "LWCaptainJack", "NWPirateSailor"],
            roster.Append(captain).Append(arena.Minion(1)).Select(minion => minion.characterInfo.skeleton));
    }

    [Fact]
    public void UnreadableCellsAreReportedAndDoNoHarm()
    {
        Caster(row => row.startAbility = ["fly", "w", "1", "0"]).startAbility();
        // The unreadable number counts as 0, so the minion gets no resurrection, and the unknown
        // verb above ends its ability. Each leaves one error, in this order.
        Assert.Equal(0, arena.Minion(1, 0, row => row.buff = ["self", "resurrect", "one"]).GetBuffValue("resurrect"));

        Assert.Equal(
            ["Skill manager parse skill infinite loop", "[Parse Error] Failed to parse 'one' as int."],
            arena.Host.Log.TakeErrors());
    }

    /// <summary>
    /// The attack is set before the test's own adjustment runs, so a test can still override it.
    /// </summary>
    private BattleCharacter Caster(Action<CharacterInfo>? adjust = null) => arena.Minion(0, 0, row =>
    {
        row.attack = 100;
        adjust?.Invoke(row);
    });

    /// <summary>
    /// The enemies share one position, so that rarity and order decide who is chosen and distance
    /// cannot.
    /// </summary>
    private List<BattleCharacter> Rarities(params int[] rarities) =>
        [.. rarities.Select(rarity => arena.Enemy(3, 0, row => row.rarity = rarity))];
}
