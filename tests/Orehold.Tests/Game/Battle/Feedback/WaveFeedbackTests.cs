/*
 * Covers what the player sees of a wave: damage numbers, the king's reactions, the boss bar and
 * the experience bar. Most tests open a WaveFixture, queue numbers through DamageNumbersManager
 * and then step frames, because a queued number appears only when a frame runs. Numbers are drawn
 * by pooled objects, so tests tell them apart by label value and not by object. The last test
 * measures memory allocated by the frame loop once the pool has filled.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class WaveFeedbackTests
{
    /// <summary>
    /// Finished numbers stay in the pool as inactive nodes and do not turn up here, which is why
    /// the list can be empty while the manager still has children.
    /// </summary>
    private static List<int> NumbersInTheAir => Scene.FindAll<DamageNumber>().ConvertAll(number => number.label.Value);

    [Fact]
    public void NumbersStartOneAFrameSkipTheDestroyedAndAreReused()
    {
        using var wave = new WaveFixture();
        var numbers = DamageNumbersManager.Instance;
        var gone = Scene.Root.Add(new Node());
        numbers.ShowResourceCollection(Battle.mainGate.Node, 1, DamageNumberType.normal);
        numbers.ShowResourceCollection(gone, 2, DamageNumberType.normal);
        numbers.ShowResourceCollection(Battle.mainGate.Node, 3, DamageNumberType.critical);
        // The node goes while its number still waits in the queue, so that number has to be
        // dropped when its turn comes.
        gone.Destroy();

        wave.Host.Step();
        Assert.Equal([1], NumbersInTheAir);
        wave.Host.Step(2);
        Assert.Equal([1, 3], NumbersInTheAir);

        wave.Host.Run(1.2f);
        numbers.ShowResourceCollection(Battle.mainGate.Node, 4, DamageNumberType.heal);
        wave.Host.Step();
        Assert.Equal([4], NumbersInTheAir);
        // The 4 is shown by one of the two objects that served 1 and 3; a third child would mean
        // that nothing was reused.
        Assert.Equal(2, numbers.Node.Children.Count);

        GameHost.Find<SettingMenu>().Show(true);
        Assert.Empty(NumbersInTheAir);
    }

    [Theory]
    [InlineData(DamageNumberType.normal, 1)]
    [InlineData(DamageNumberType.critical, 1.5f)]
    public void ANumberStaysWholeThroughItsRiseInABusyFightThenShrinksAway(DamageNumberType kind, float fullSize)
    {
        using var wave = new WaveFixture();
        var numbers = DamageNumbersManager.Instance;
        // The value -1 marks the number being watched. The ones added later show 1, so a changed
        // label means that its object has been handed on.
        numbers.ShowResourceCollection(Battle.mainGate.Node, -1, kind);
        wave.Host.Step();
        var first = Scene.FindAll<DamageNumber>().Single();
        // The step above has already shown the number for one frame, so its age starts there and
        // not at zero.
        var age = wave.Host.FrameSeconds;

        // Its object goes back to the pool when it is done, and shows another number.
        List<(float Age, float Alpha, float Size)> seen = [];
        while (first.Node.Active && first.label.Value == -1)
        {
            // Dividing by the full size lets normal and critical numbers share the same checks: a
            // critical one at scale 1.5 is recorded as 1.
            seen.Add((age, first.Node.Alpha, first.Node.LocalScale.X / fullSize));
            // One new number a frame keeps up the pressure, which must neither fade nor shorten
            // the watched one.
            numbers.ShowResourceCollection(Battle.mainGate.Node, 1, DamageNumberType.normal);
            wave.Host.Step();
            age += wave.Host.FrameSeconds;
        }

        Assert.All(seen.Where(moment => moment.Age is > 0.16f and <= 1), moment => Assert.Equal((1, 1), (moment.Alpha, moment.Size)));
        Assert.All(seen.Where(moment => moment.Age is > 1.04f and < 1.1f), moment => Assert.InRange(moment.Size, 0.05f, 0.95f));
        Assert.InRange(age, 1.14f, 1.2f);
    }

    [Fact]
    public void QuickHitsOnNeighboursAreSpreadSoThatEachNumberCanBeRead()
    {
        using var wave = new WaveFixture("Dummy_2");
        var neighbours = wave.ShowEnemies();
        (neighbours[0].Position, neighbours[1].Position) = (new Vector2(3, 0), new Vector2(3.6f, 0.2f));
        // Hits alternate between two enemies 0.6 apart and are queued at once, so their numbers
        // compete for the same space.
        for (var hit = 0; hit < 8; hit++)
        {
            DamageNumbersManager.Instance.ShowResourceCollection(neighbours[hit % 2].Node, 10 + hit, DamageNumberType.normal);
        }

        for (var frame = 0; frame < 70; frame++)
        {
            wave.Host.Step();
            var shown = Scene.FindAll<DamageNumber>().Where(number => number.Node is { Active: true, LocalScale.X: > 0 }).Select(Drawn).ToList();
            // Each box is compared with those after it in the list, so a pair is tested once and
            // no box against itself: three boxes give three pairs.
            Assert.All(shown.SelectMany((box, index) => shown.Skip(index + 1).Select(other => (box, other))), pair =>
                Assert.False(pair.box.Overlaps(pair.other), $"{pair.box} and {pair.other} overlap in frame {frame}"));
        }

        static Box Drawn(DamageNumber number) =>
            Box.Around(number.label.Node.Position, number.label.Extent * number.label.Node.WorldScale);
    }

    [Fact]
    public void NumbersLeaveTheGamesDiceAlone()
    {
        // The draws match only if showing 20 numbers took nothing from Dice. This relies on each
        // new fixture starting Dice in the same state.
        Assert.Equal(NextDrawAfter(numbers: 0), NextDrawAfter(numbers: 20));

        static int NextDrawAfter(int numbers)
        {
            using var wave = new WaveFixture();
            for (var amount = 0; amount < numbers; amount++)
            {
                DamageNumbersManager.Instance.ShowResourceCollection(Battle.mainGate.Node, amount, DamageNumberType.normal);
            }

            wave.Host.Run(0.5f);
            return Dice.Range(0, int.MaxValue);
        }
    }

    [Fact]
    public void AFloodOfNumbersKeepsTheNewestShowsWhatHasRoomAndSoonRunsDry()
    {
        using var wave = new WaveFixture();
        for (var amount = 1; amount <= 1000; amount++)
        {
            DamageNumbersManager.Instance.ShowResourceCollection(Battle.mainGate.Node, amount, DamageNumberType.normal);
        }

        HashSet<int> seen = [];
        for (var waited = 0f; waited < 1.5f; waited += wave.Host.FrameSeconds)
        {
            wave.Host.Step();
            seen.UnionWith(NumbersInTheAir);
        }

        Assert.InRange(seen.Count, 3, 30);
        // From 1000 requests only the newest 30 may survive, 971 to 1000. How many of those get
        // shown depends on the room, hence the wide range for the count.
        Assert.All(seen, amount => Assert.InRange(amount, 971, 1000));
        Assert.Empty(NumbersInTheAir);
    }

    [Fact]
    public void TheKingFlinchesAtTheFirstHitAndCriesOnlyAfterALull()
    {
        using var wave = new WaveFixture();
        var king = BattleArea.Instance.kingsAnim;

        Assert.Equal("Underattack", ReactionTo(1, afterSeconds: 0));
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 0));
        // A hit worth nine tenths of the gate's health brings the cry at once, without a lull.
        Assert.Equal("Underattack2", ReactionTo(Battle.mainGate.HpValue * 9 / 10, afterSeconds: 0));
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 1.5f));
        // Two waits of 1.5 seconds make 3 since the last cry, yet he stays quiet: the lull counts
        // from the latest hit, however small. The 2.1 seconds that follow are long enough.
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 1.5f));
        Assert.Equal("Underattack2", ReactionTo(1, afterSeconds: 2.1f));

        string? ReactionTo(int damage, float afterSeconds)
        {
            wave.Host.Run(afterSeconds);
            // Putting him back to Idle first means that the name read after the hit shows whether
            // this very hit started an animation.
            king.PlayAnimation("Idle", true);
            Hit(Battle.mainGate, damage);
            return king.CurrentAnimation;
        }
    }

    [Fact]
    public void ABossBarShowsItsLayerOverTheColourOfTheOneBeneath()
    {
        using var arena = new Arena();
        var bar = arena.Battle.enemyHPBar;
        var colours = Tables.GetRequiredStringList("bossMultiLayerHPColor").ConvertAll(Utils.GetColorFromString);

        bar.SetFillColor(2, 3);
        Assert.Equal((colours[2], colours[1], true), (bar.fill.Color, bar.nextFill.Color, bar.nextFill.Node.Active));

        // The lowest layer has nothing beneath it, so the second fill is switched off.
        bar.ResetFillColor();
        Assert.Equal((colours[0], false), (bar.fill.Color, bar.nextFill.Node.Active));
    }

    [Fact]
    public void AGainOverTwoLevelsFillsTheBarThreeTimes()
    {
        using var host = new GameHost();
        // The minimum of 1 keeps a segment's length above zero for a level that needs no
        // experience.
        static float Full(int level) => Math.Max(1, BattlePassManager.Instance.XPRequiredToLevel(level));

        // Going from level 3 with 50 to level 5 with 20 takes three segments: the rest of level 3,
        // the whole of level 4, and level 5 up to 20. The last flag is true where the bar fills
        // up.
        Assert.Equal(
            [new HPBar.Segment(3, 50, Full(3), Full(3), true), new(4, 0, Full(4), Full(4), true), new(5, 0, 20, Full(5), false)],
            HPBar.BuildSegments(3, 50, 5, 20));
    }

    [Fact]
    public void TheFrameLoopAndItsNumbersAllocateNothing()
    {
        using var wave = new WaveFixture("Dummy_20");
        var target = wave.ShowEnemies()[0];
        Battle.battleInProgress.Node.Active = false;

        // A warm-up of 200 frames lets pools and buffers reach their working size, so that what is
        // measured next is what recurs.
        Play(frames: 200);

        Assert.Equal(0, Allocation.Recurring(() => Play(frames: 60)));

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                DamageNumbersManager.Instance.ShowResourceCollection(target.Node, i, DamageNumberType.normal);
                Battle.UpdateEnemyHp(-1);
                wave.Host.Host.Step(wave.Host.FrameSeconds);
            }
        }
    }
}
