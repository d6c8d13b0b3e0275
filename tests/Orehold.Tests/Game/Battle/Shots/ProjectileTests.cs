/*
 * Checks shots, volleys, thrown flasks and dragon flames: whom they strike, how often and for how
 * much. Some tests launch a shot directly with addProjectile, others go through an attack or a
 * special, and then the arena runs until the shots have landed. Tuning values and card buffs are
 * set before the launch. Lost adds up over a test, so a second hit by the same shot would show.
 */
using static Orehold.Tests.Game.Arena;

namespace Orehold.Tests.Game;

public sealed class ProjectileTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AShotWhoseTargetDiesVanishesAndTheNextOneIsAsGoodAsNew()
    {
        var (archer, bystander, target) = (arena.Archer(), arena.Enemy(1), arena.Enemy(3));
        archer.addProjectile(target, 100, false, "a", null, AttackType.Normal);
        arena.Run(0.1f);

        target.BeKill();
        // A single frame after the target's death is enough for the shot to be gone from the
        // battle.
        arena.Host.Step();
        Assert.Empty(arena.Battle.allProjectiles);

        // Long frames, in which a full step would jump the target.
        arena.Host.FrameSeconds = 0.1f;
        for (var shot = 1; shot <= 2; shot++)
        {
            archer.addProjectile(bystander, 100, false, "a", null, AttackType.Normal);
            arena.Run(2);
            // The loss is cumulative, 100 and then 200, so each later shot has to land exactly
            // once even though one was dropped in flight.
            Assert.Equal(100 * shot, Lost(bystander));
        }
    }

    [Theory]
    [InlineData("self", "penetrate", 3, 60)]
    [InlineData("team", "LALadyCatcher", 1, 60)]
    [InlineData("team", "LALadyCatcher", 2, 0)]
    public void APiercingShotHitsEachInItsWayOnceAndTheLaterOnesForLess(string scope, string buff, int rarity, int later)
    {
        // The first enemy takes the full 100 and each later one 60, not less and less. A team buff
        // from LALadyCatcher makes the rarity 1 archer pierce but not the rarity 2 one, whose shot
        // ends at the first enemy.
        Tuning("penetrationProjectilDamageReduce").intValue = 60;
        var archer = arena.Archer(0, row => (row.buff, row.rarity) = ([scope, buff, "1"], rarity));
        // The second enemy stands 0.2 off the line and is still struck; the last stands 0.4 off
        // and is missed.
        BattleCharacter[] enemies = [arena.Enemy(1), arena.Enemy(2, 0.2f), arena.Enemy(3), arena.Enemy(3, 0.4f)];

        archer.addProjectile(enemies[0], 100, false, "a", null, AttackType.Normal);
        arena.Run(5.1f);

        Assert.Equal([100, later, later, 0], enemies.Select(Lost));
        Assert.Empty(arena.Battle.allProjectiles);
    }

    [Fact]
    public void APiercingShotHitsTheGateOnce()
    {
        // The slinger stands level with the gate, so the shot flies straight at it. Piercing must
        // not let it strike again in the frames it spends there.
        var slinger = arena.Enemy(1, arena.Gate.Position.Y, row =>
            (row.skeleton, row.buff) = ("GoblinSlinger", ["self", "penetrate", "1"]));

        slinger.addProjectile(arena.Gate, 10, false, "a", null, AttackType.Normal);
        arena.Run(2);

        Assert.Equal(10, Lost(arena.Gate));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(2, 2)]
    public void AVolleySpreadsWeakerShotsOverDifferentEnemies(int enemyCount, int struck)
    {
        Tuning("extraProjectileDamageScale").floatValue = 0.75f;
        // Two extra targets make three shots, each weakened to 75, the first included. With two
        // enemies only two are struck, since no enemy may take a second shot.
        Cards.AddBuff("targetIncrease_a", 2);
        var enemies = Enumerable.Range(0, enemyCount).Select(i => arena.Enemy(i, i)).ToList();

        arena.Archer(0, row => row.attack = 100).RealAttack();
        arena.Run(2);

        Assert.Equal(Enumerable.Repeat(75, struck), enemies.Select(Lost).Where(lost => lost > 0));
    }

    [Fact]
    public void APoisonPoolExaminesEachEnemyOnce()
    {
        var (near, far) = (arena.Enemy(1), arena.Enemy(6));

        Assert.True(arena.Archer().tryDoSpeicalAttack(Flask("poisonArea"), null));
        arena.Run(1);
        // The far enemy was already examined and found outside, so moving into the pool later does
        // not poison it. The late one is new to the pool and gets its 10.
        far.Position = near.Position;
        var late = arena.Enemy(1, 0.2f);
        arena.Run(0.1f);

        Assert.Equal([10, 0, 10], new[] { near, far, late }.Select(enemy => enemy.GetBuffValue("poison")));
    }

    [Fact]
    public void ASporeFliesOverTheWallAndPoisonsOnlyThoseBehindIt()
    {
        var spore = Flask("poisonExplosion");
        (spore.attributes, spore.startAnim) = (["targetInWall"], "Skill");
        var (warrior, sporecap) = (arena.Minion(-3.8f), arena.Enemy(2, 0, row => row.skeleton = "Sporecap"));
        // The warrior at -3.8 alone is no target behind the wall, so the special is refused and
        // its start animation must not play either.
        Assert.False(sporecap.tryDoSpeicalAttack(spore, null));
        Assert.Equal("Idle", sporecap.mainCharacterAnimationController.CurrentAnimationName);

        var archer = arena.Archer();
        sporecap.tryDoSpeicalAttack(spore, null);
        arena.Run(1);

        Assert.Equal((0, 10), (warrior.GetBuffValue("poison"), archer.GetBuffValue("poison")));
    }

    [Fact]
    public void TheDragonsFlameReachesTheGateFromWhereItStops()
    {
        var dragon = arena.Enemy("SLASkullDragon", 3.6f, -2);

        arena.Host.RunUntil(() => dragon.isDragonFlame);
        // The flame starts once the dragon has stopped, and the three seconds give it time for
        // both of its hits, hence twice the attack value.
        arena.Run(3);

        Assert.Equal(2 * dragon.AttackValue, Lost(arena.Gate));
    }

    [Fact]
    public void APlayersFlameBurnsItsStripAndSparesTheGate()
    {
        // Both enemies stand at the same distance; the second is 1.5 units to the side and so
        // outside the strip.
        var (inside, aside) = (arena.Enemy(2), arena.Enemy(2, 1.5f));

        arena.Minion(-1, 0, row => (row.attack, row.attributes) = (10, ["dragonFlame"])).Attack();
        arena.Minion(-2, 0, row => (row.attack, row.attributes) = (10, ["dragonFlame"])).Attack();
        arena.Run(3);

        Assert.Equal((20, 0, 0), (Lost(inside), Lost(aside), Lost(arena.Gate)));
    }

    /// <summary>
    /// Builds a flask that creates the given item where it ends. The 10 in the arguments is the
    /// poison that the tests find on the victims.
    /// </summary>
    private static SpecialAttackInfo Flask(string item)
    {
        var flask = Special("projectile|0|poisonFlask");
        (flask.finishAction, flask.finishActionArgs) = (["createItem", item], [1, 10]);
        return flask;
    }
}
