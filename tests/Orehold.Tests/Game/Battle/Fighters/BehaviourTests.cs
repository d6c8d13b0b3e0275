/*
 * Tests how fighters choose targets, move, strike and heal, using the dummies of an Arena that is
 * made anew for each test. A test places fighters, gives them just the attributes it needs, lets
 * game time run and then reads positions and lost health. Two tests skip the clock and call
 * RealAttack or BattleUpdate directly. Timings rest on a move speed of 2.5 covering one unit a
 * second.
 */
using static Orehold.Tests.Game.Arena;

namespace Orehold.Tests.Game;

public sealed class BehaviourTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AnEnemyBecomesATargetOnlyOnceItIsNearEnoughAndNotHidden()
    {
        var archer = arena.Archer();
        var prowler = arena.Enemy(0, 0, row => row.attributes = ["hiddenUntilAttacked"]);
        var walker = arena.Enemy(arena.Gate.Position.X + 7, 0, row => row.moveSpeed = 2.5f);

        // The walker starts 7 units from the gate and covers one a second, so it is about 6.55
        // away at this check and 6.45 at the next; the limit lies between.
        arena.Run(0.45f);
        Assert.Null(arena.Battle.GetAttackTarget(archer));

        arena.Run(0.1f);
        Assert.Equal([walker], arena.Battle.GetTargetsInVew(archer));

        // Striking reveals the prowler, which until now was passed over although it stood nearer
        // than the walker.
        prowler.RealAttack();
        Assert.Equal([prowler, walker], arena.Battle.GetTargetsInVew(archer));
    }

    [Theory]
    [InlineData("", 5, true)]
    [InlineData("ignoreCharacter", 5, false)]
    [InlineData("", 0, false)]
    public void AnEnemyGoesForWarriorsIfItCanAndMayElseForTheGate(string attribute, float speed, bool hitsWarrior)
    {
        // Archer takes y first, so this one stands at (-4, 3), behind the wall and level with the
        // enemy, and must come out unhurt in each case.
        var (warrior, archer) = (arena.Minion(2, 1), arena.Archer(3));
        // An enemy of speed 0 cannot walk up to anybody, so it starts at x -1, where the gate is
        // within its reach.
        var enemy = arena.Enemy(speed > 0 ? 4 : -1, 3, row =>
            (row.attack, row.attackCooldown, row.moveSpeed, row.attributes) = (10, 1, speed, [attribute]));

        arena.Run(4);

        Assert.Equal((hitsWarrior, !hitsWarrior, 0), (Lost(warrior) > 0, Lost(arena.Gate) > 0, Lost(archer)));
        // The warrior stands at y 1, so leaving y 3 shows that the enemy turned aside for him; the
        // way to the gate is level.
        Assert.Equal(hitsWarrior, enemy.Position.Y != 3);
    }

    [Fact]
    public void SearchesAgreeWithLookingAtEverybodyWhileACrowdMoves()
    {
        for (var i = 0; i < 60; i++)
        {
            // On a coarse lattice at first, so that there are ties.
            arena.Enemy(Dice.Range(0, 12) / 2f, Dice.Range(-4, 4) / 2f, row =>
                (row.attack, row.moveSpeed, row.attributes) = (1, 2, [i % 5 == 0 ? "fly" : ""]));
            arena.Minion(Dice.Range(-2, 4) / 2f, Dice.Range(-4, 4) / 2f, row => (row.attack, row.moveSpeed) = (1, 2));
        }

        for (var round = 0; round < 10; round++, arena.Run(0.3f))
        {
            foreach (var fighter in arena.Battle.aliveBattleMinions.Concat(arena.Battle.aliveBattleEnemies))
            {
                // The plain search that the game's own must match. MinBy keeps the first of
                // equals, so ties go to whoever comes first in GetAllEnemies, and GetAttackTarget
                // has to settle them likewise.
                var nearest = arena.Battle.GetAllEnemies(fighter)
                    .Where(other => other.isReadyToAttack() && fighter.CanAttack(other))
                    .MinBy(other => Vector2.DistanceSquared(other.Position, fighter.Position));
                // Each teammate nearer than 0.3 pushes with a strength of one over its distance:
                // 10 at 0.1, but 5 at 0.2. The lower bound leaves out the fighter itself and
                // spares a division by zero.
                var push = arena.Battle.AllTeammates(fighter)
                    .Select(other => fighter.Position - other.Position)
                    .Where(away => away.Length() is > 1e-5f and < 0.3f)
                    .Aggregate(Vector2.Zero, (sum, away) => sum + (away / away.LengthSquared()));
                Assert.Same(nearest, arena.Battle.GetAttackTarget(fighter));
                Assert.InRange(Vector2.Distance(push, fighter.CalculateSeparationForce()), 0, 0.01f);
            }

            // A death in each round checks that the searches stop finding the fallen while the
            // others move on.
            arena.Battle.aliveBattleEnemies[round].BeKill();
        }
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(3)]
    public void AnEnemyWalksLevelToTheGateAndStrikesAsSoonAsItIsInReach(float y)
    {
        var gate = arena.Gate.Position;
        var enemy = arena.Enemy(gate.X + 3, y, row => (row.attack, row.attackCooldown, row.moveSpeed) = (10, 1, 2.5f));
        var start = Time.Elapsed;

        // Two units at one a second; the attack timer has run all the way.
        arena.Host.RunUntil(() => enemy.mainCharacterAnimationController.CurrentAnimationName == "Attack", 5);

        Assert.InRange(Time.Elapsed - start, 2, 2.05);
        Assert.Equal(y, enemy.Position.Y);
        // The dummy's range is 1. It must stop within one frame's walk inside that, and not on the
        // limit itself, where rounding could put the gate out of reach.
        Assert.InRange(enemy.Position.X - gate.X, 0.98f, 0.99999f);
    }

    [Fact]
    public void ArchersFavourWarriors()
    {
        var (archer, warrior) = (arena.Archer(), arena.Enemy(1));
        arena.Enemy(2, 0, row => row.type = "m");

        // The warrior should be picked about three times in four. The bounds leave room for chance
        // over 1000 draws.
        var choices = Enumerable.Range(0, 1000).Count(_ => arena.Battle.GetAttackTarget(archer) == warrior);

        Assert.InRange(choices, 700, 790);
    }

    [Fact]
    public void AWaveThrowerLinesUpWithoutLeavingItsColumn()
    {
        var enemy = arena.Enemy(2, 2);
        var thrower = arena.Minion(0, 0, row =>
        {
            (row.attack, row.attackCooldown, row.moveSpeed) = (10, 1, 5);
            (row.targetType, row.isMelee, row.attributes) = ("wa", false, ["swordQi"]);
        });

        arena.Run(1.7f);

        Assert.Equal((0f, 10), (thrower.Position.X, Lost(enemy)));
        // Being within about 0.2 of the enemy's row is enough: the thrower stops short of y 2,
        // keeps its x and still lands one hit of 10.
        Assert.InRange(thrower.Position.Y, 1.8f, 1.85f);
    }

    [Fact]
    public void HealersTendTheRarestWoundedAndMasonsTheGate()
    {
        var (common, hero) = (arena.Minion(0), arena.Minion(0, 1, row => row.rarity = 2));
        arena.Archer(0, row => (row.attack, row.attackCooldown, row.targetType, row.attributes) = (30, 1, "", ["heal"]));
        arena.Archer(1, row => (row.attack, row.attackCooldown, row.targetType, row.attributes) = (20, 1, "", ["fixWall"]));
        Array.ForEach([common, hero, arena.Gate], fighter => Hit(fighter, 50));

        arena.Run(2.5f);

        // There is time for two actions each. The healer's 30s bring the hero from 50 to 20 to 0,
        // with nothing left over for the common minion; the mason's 20s bring the gate from 50 to
        // 10.
        Assert.Equal((50, 0, 10), (Lost(common), Lost(hero), Lost(arena.Gate)));
    }

    [Fact]
    public void NoStrikeStartsInAFrameOfZeroLength()
    {
        // With a cooldown of 0 a strike is always due, so the length of the frame alone decides
        // whether it starts.
        var warrior = arena.Minion(0, 0, row => (row.attack, row.attackCooldown) = (10, 0));
        arena.Enemy(0.5f);

        warrior.BattleUpdate(0);
        Assert.Equal("Idle", warrior.mainCharacterAnimationController.CurrentAnimationName);

        warrior.BattleUpdate(0.01f);
        Assert.Equal("Attack", warrior.mainCharacterAnimationController.CurrentAnimationName);
    }

    [Fact]
    public void ANewWarriorWalksInThroughTheOpenedGate()
    {
        var warrior = arena.Battle.CreateMinion("NormalWarrior", shouldWalkIn: true)!;
        Assert.True(warrior.Position.X < arena.Gate.Position.X && BattleArea.Instance.goodGateOpen.Active);

        arena.Run(1.1f);

        Assert.Equal((warrior.startPosition, false), (warrior.Position, BattleArea.Instance.goodGateOpen.Active));
    }
}
