/*
 * Checks how timed effects hold a fighter back, are resisted, overlap and run out. The tests apply
 * them by name, by Freeze or through card buffs carried by a hit, then run the arena to a moment
 * chosen between or after the endings. Flags, distance walked and the state of the bodies show
 * whether an effect ended when it should.
 */
namespace Orehold.Tests.Game;

public sealed class StatusEffectTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("freeze", 0)]
    [InlineData("dizzy", 0)]
    [InlineData("paralyzeHit", 0)]
    [InlineData("polymorph", 0)]
    [InlineData("paralyze", 0.5f)]
    [InlineData("silence", 1)]
    public void AnEffectHoldsAWalkerBackAndIsNeverLengthened(string effect, float walked)
    {
        Arena.Tuning("paralyzeMoveScale").floatValue = 0.5f;
        var enemy = arena.Enemy(6, 0, row => row.moveSpeed = 2.5f);

        enemy.AddEffect(effect, 1.1f);
        // The second call asks for 9 seconds and must change nothing: the effect is gone after
        // two, as the first call's 1.1 seconds demand.
        enemy.AddEffect(effect, 9);
        arena.Run(1);
        // Silence does not slow, so its row gives the full pace of one unit in the second;
        // paralyze halves that to 0.5 and the other effects stop the walker.
        Assert.Equal(6 - walked, enemy.Position.X, 0.01f);

        arena.Run(1);
        Assert.False(enemy.effectExist(effect));
        // A single Rig under the node means that no extra body is left behind by the effect.
        Assert.Single(enemy.Node.FindAll<Rig>());
        Assert.Equal("Walk", enemy.mainCharacterAnimationController.CurrentAnimationName);
    }

    [Fact]
    public void ResistanceShedsOneEffectAndImmunityAll()
    {
        var yeti = arena.Enemy(3, 0, row => row.resistToEffect = ["freeze"]);
        var king = arena.Enemy(3, 1, row => row.attributes = ["immuneEffect"]);
        Arena.Cards.buffs = new() { ["attackChanceFreeze_w"] = 100, ["attackParalysis_w"] = 2 };

        // Both victims take the same kind of hit under the same cards. The yeti sheds the freeze
        // but keeps both paralysis flags, while the king takes on none of the three.
        Arena.Hit(yeti, 1, arena.Minion(0));
        Arena.Hit(king, 1, arena.Minion(0));

        Assert.Equal((false, true, true), (yeti.isFreezed, yeti.isParalyzed, yeti.isParalyzedHit));
        Assert.Equal((false, false, false), (king.isFreezed, king.isParalyzed, king.isParalyzedHit));
    }

    [Fact]
    public void AStunDuringTheEntranceRunsOut()
    {
        var mole = arena.Enemy(3, 0, row => (row.skeleton, row.spawnAnim, row.moveSpeed, row.attack) = ("Mole", "Start", 2, 1));

        // The freeze begins during the spawn animation, so its time has to run on there too, or
        // the mole would still stand at 3.
        mole.Freeze(0.5f);
        arena.Run(1);

        Assert.False(mole.isFreezed);
        Assert.True(mole.Position.X < 3);
    }

    [Theory]
    [InlineData("freeze", 0.5f, "polymorph", 1)]
    [InlineData("polymorph", 0.5f, "freeze", 1)]
    [InlineData("paralyzeHit", 0.5f, "freeze", 1)]
    public void BodiesArePausedOnlyWhileAStunLasts(string first, float firstSeconds, string second, float secondSeconds)
    {
        var enemy = arena.Enemy(3);
        var body = enemy.mainCharacterAnimationController.Skeleton!;
        enemy.AddEffect(first, firstSeconds);
        enemy.AddEffect(second, secondSeconds);

        // At 0.75 seconds the first effect, 0.5 long, is over and the second still holds. With
        // freeze first, the body must be running again although the polymorph lasts.
        arena.Run(0.75f);
        Assert.Equal((enemy.isFreezed, false), (body.IsPaused, enemy.polymorphAnimationController.IsPaused));

        arena.Run(1);
        Assert.Equal((false, 1f, false), (body.IsPaused, body.Node.Alpha, enemy.polymorphAnimationController.IsShown));
    }
}
