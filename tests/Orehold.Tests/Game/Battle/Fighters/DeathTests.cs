/*
 * Checks what a fighter's death stops, puts off or leaves behind: a strike on its way, the rest of
 * a frame, a resurrection, a swallow half done. xUnit builds the class anew for each case, so a
 * case gets its own Arena and Dispose ends it. The tests place fighters, advance the arena by
 * seconds or until a condition holds, and read damage through the imported Lost. Where the
 * battle's outcome is checked, the wave is closed first.
 */
using static Orehold.Tests.Game.Arena;

namespace Orehold.Tests.Game;

public sealed class DeathTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("", false, 10)]
    [InlineData("", true, 0)]
    [InlineData("dragonFlame", false, 20)]
    [InlineData("dragonFlame", true, 0)]
    public void DeathEndsAStrikeOnItsWay(string attribute, bool dies, int taken)
    {
        // A minion, because the frame loop goes on updating those when they are dead.
        var warrior = arena.Minion(2.5f, 0, row => (row.attack, row.attributes) = (10, [attribute]));
        var enemy = arena.Enemy(3);

        warrior.Attack();
        // Both waits end before any damage is dealt, which is why the dying rows can expect 0. A
        // survivor goes on to deal its attack of 10 once, or twice with the flame, making 20.
        arena.Run(attribute == "" ? 0.1f : 1.2f);
        // The survivor is hit as well, for 1, so the rows differ by the death and not by the hit.
        Hit(warrior, dies ? 1000 : 1);
        arena.Run(3);

        Assert.Equal(taken, Lost(enemy));
    }

    [Fact]
    public void AFighterKilledByPoisonDoesNothingMoreInThatFrame()
    {
        var enemy = arena.Enemy(3, 0, row => (row.hp, row.moveSpeed, row.attack) = (3, 2, 1));
        enemy.AddBuff("poison", 10);

        // One direct update of a whole second puts poison, movement and attack into the same
        // frame. The poison of 10 exceeds the 3 hit points, and the unchanged X of 3 shows that
        // the walk was skipped after it.
        enemy.BattleUpdate(1);

        Assert.Equal((true, 3f), (enemy.isDead, enemy.Position.X));
        Assert.Equal("Dead", enemy.mainCharacterAnimationController.CurrentAnimationName);
    }

    [Fact]
    public void ABomberThatMissesWalksOnToTheGateAndIsClearedAway()
    {
        var warrior = arena.Minion(0.5f);
        var bomber = arena.Enemy(1, 0, row =>
            (row.attack, row.attackCooldown, row.moveSpeed, row.attributes) = (40, 1, 3, ["attackAndDie"]));
        arena.CloseWave();
        arena.Host.RunUntil(() => bomber.mainCharacterAnimationController.CurrentAnimationName == "Attack", 2);

        // With its victim gone in the middle of the attack animation the bomber has nothing to
        // blow up, so it must stay alive and spend its 40 on the gate instead.
        warrior.BeKill();
        arena.Host.RunUntil(() => bomber.isDead, 5);
        Assert.Equal((40, 0), (Lost(arena.Gate), arena.Battle.enemyCurrentTotalHp));
        Assert.DoesNotContain(bomber, arena.Battle.allBattleEnemies);

        // The dead bomber leaves the battle's list at once, but its node is given up to 1.2
        // seconds more before it must be gone.
        arena.Run(1.2f);
        Assert.False(bomber.Exists);
    }

    [Theory]
    [InlineData("SkullKnight")]
    [InlineData("Sheep")] // No "Dead" clip, so it is hidden while it is down.
    public void OneResurrectionPutsOffOnlyTheFirstDeath(string skeleton)
    {
        var knight = arena.Enemy(3, 0, row => (row.skeleton, row.buff) = (skeleton, ["self", "resurrect", "1"]));
        arena.CloseWave();

        Hit(knight, 1000);
        // The resurrection falls between 0.9 and 1.1 seconds after the death. Until then the
        // battle has no outcome, although the sole enemy is dead and the wave is closed.
        arena.Run(0.9f);
        Assert.Equal((true, false), (knight.isDead, arena.Battle.HasOutcome));

        arena.Run(0.2f);
        Assert.Equal((false, 1000, true), (knight.isDead, knight.currentHP, knight.Node.Active));

        // The one resurrection is spent, so this death settles the battle at once, with no time
        // run in between.
        Hit(knight, 1000);
        Assert.True(arena.Battle.HasOutcome);
    }

    [Fact]
    public void AMinionsResurrectionIsNotRenewedByTheNextWave()
    {
        var warrior = arena.Minion(0, 0, row => row.buff = ["self", "resurrect", "1"]);
        Hit(warrior, 1000);
        arena.Run(1.1f);
        Assert.False(warrior.isDead);

        // Reset must not hand back the spent resurrection: the same 1.1 seconds that revived the
        // warrior before now leave it dead.
        warrior.Reset();
        Hit(warrior, 1000);
        arena.Run(1.1f);
        Assert.True(warrior.isDead);
    }

    [Fact]
    public void ASwallowedEnemyIsBeyondReachUntilItDies()
    {
        var (_, victim) = BeginSwallow();

        Hit(victim, 100);
        Assert.Equal((0, false), (Lost(victim), victim.canBeTargeted()));

        // The hit of 100 took nothing, so it is the swallow itself that kills, within 1.9 seconds
        // of its start counting the 1.3 in BeginSwallow.
        arena.Run(0.6f);
        Assert.Equal((true, false, true), (victim.isDead, victim.Node.Active, arena.Battle.HasOutcome));
    }

    [Theory]
    [InlineData("flower dies")]
    [InlineData("flower is hidden")]
    [InlineData("flower is removed")]
    [InlineData("victim is reset")]
    [InlineData("victim resurrects")]
    public void AnUnfinishedSwallowLeavesTheVictimAliveWhereItStood(string interruption)
    {
        var (flower, victim) = BeginSwallow();
        Assert.NotEqual(new Vector2(3, 1), victim.Position);
        // The turn is set by hand so that the final check for a rotation of 0 has something to
        // undo.
        victim.Node.Rotation = 30;

        // The first three rows take away the flower, the last two change the victim. The two
        // seconds that follow outlast an undisturbed swallow, so a victim still standing has
        // really been let go.
        Action interrupt = interruption switch
        {
            "flower dies" => flower.BeKill,
            "flower is hidden" => () => flower.Node.Active = false,
            "flower is removed" => () => arena.Battle.RemoveMinion(flower),
            "victim is reset" => victim.resetExceptPosition,
            _ => () => victim.AddBuff("resurrect", 1),
        };
        interrupt();
        arena.Run(2);

        Assert.True(victim.canBeTargeted() && victim.Node.Active);
        Assert.Equal((new Vector2(3, 1), 0f, Vector2.One), (victim.Position, victim.Node.Rotation, victim.Node.LocalScale));
    }

    /// <summary>
    /// Starts the swallow directly and stops 1.3 seconds in, when the victim has been moved from
    /// (3, 1) but is not dead yet.
    /// </summary>
    private (BattleCharacter Flower, BattleCharacter Victim) BeginSwallow()
    {
        var (flower, victim) = (arena.Archer(0, row => row.skeleton = "EMFlowerMaw"), arena.Enemy(3, 1));
        arena.CloseWave();
        flower.tryDoSpeicalAttack(Tables.specialAttackInfoDict["flowerSwallow"], null);
        arena.Run(1.3f);
        return (flower, victim);
    }
}
