namespace Orehold.Tests.Game;

public sealed class CrowdSpacingTests
{
    [Fact]
    public void FightersOnOneSpotAreDrawnApartButStandAndShootFromWhereTheyWere()
    {
        using var arena = new Arena();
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
            archer.addProjectile(target, 1, false, "a", null, AttackType.Normal);
            return arena.Battle.allProjectiles[^1].Position;
        }
    }
}
