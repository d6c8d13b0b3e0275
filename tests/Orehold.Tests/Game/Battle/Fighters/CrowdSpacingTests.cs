/*
 * Checks the sideways shift that keeps crowded fighters apart on screen. The shift shows in
 * ShownPosition and Sidestep, while Position, from which fighters act and shoot, has to stay as it
 * was.
 */
namespace Orehold.Tests.Game;

public sealed class CrowdSpacingTests
{
    [Fact]
    public void FightersOnOneSpotAreDrawnApartButStandAndShootFromWhereTheyWere()
    {
        using var arena = new Arena();
        // Both archers get the same default place, (-4, 0), so any distance between them on screen
        // comes from the spacing.
        BattleCharacter[] archers = [arena.Archer(), arena.Archer()];
        var target = arena.Enemy(4);
        var (place, firingPoint) = (archers[0].Position, FiringPoint(archers[0]));

        arena.Run(2);

        Assert.True(Vector2.Distance(archers[0].ShownPosition, archers[1].ShownPosition) > 1);
        Assert.All(archers, archer =>
        {
            Assert.Equal(place, archer.Position);
            Assert.InRange(Vector2.Distance(firingPoint, FiringPoint(archer)), 0, 0.001f);
        });

        Vector2 FiringPoint(BattleCharacter archer)
        {
            // Fires a real projectile and reads where it starts; the newest one is last in the
            // list.
            archer.addProjectile(target, 1, false, "a", null, AttackType.Normal);
            return arena.Battle.allProjectiles[^1].Position;
        }
    }

    [Fact]
    public void ACrowdAtTheWallIsDrawnWhollyOnItsGroundButAWarriorWhoWalkedOffIsNotDrawnBack()
    {
        using var arena = new Arena();
        var ground = arena.Battle.Node.FindAll<CrowdSpacing>().Single(spacing => spacing.isBehindWall).ground;
        var archers = Enumerable.Range(0, 4).Select(index => arena.Archer(index * 0.2f)).ToList();
        // On the very edge of the ground half of each body would stick out, so the archers have to
        // be drawn further back.
        archers.ForEach(archer => archer.Position = archer.startPosition = new Vector2(ground.Max.X, archer.Position.Y));
        var warrior = arena.Minion(0);
        warrior.Position = new Vector2(ground.Max.X + 0.4f, 0);

        arena.Run(1);

        Assert.All(archers, archer =>
        {
            var drawn = Drawn(archer);
            Assert.InRange(drawn.Min.X, ground.Min.X, ground.Max.X);
            Assert.InRange(drawn.Max.X, ground.Min.X, ground.Max.X);
        });
        Assert.Equal(Vector2.Zero, warrior.Sidestep);

        Box Drawn(BattleCharacter fighter)
        {
            // The skeleton's bounds are in world space and the ground is in that of the fighters'
            // parent, so both corners are converted before they are compared.
            var world = fighter.mainCharacterAnimationController.Skeleton!.ShownBounds();
            var field = fighter.Node.Parent!;
            return new Box(field.ToLocal(world.Min), field.ToLocal(world.Max));
        }
    }
}
