/*
 * Follows a dig through aiming, firing, retry, flowing ores and the clock, and checks that it pays
 * once with the right sum. Dig opens a one-map mine; Driver.Fire aims and releases, and Finish
 * waits for the pay and asserts that it came only once. Aims are degrees from straight down, with
 * negative ones to the left. The pivot at 135|470 and the starting score of 1 enter into the
 * expected numbers.
 */
using static Orehold.Playtest.MineDriver;
using static Orehold.Tests.Game.MineFixture;

namespace Orehold.Tests.Game;

public sealed class PhaseTests
{
    private const string OneNugget = "Gold,C2,135|300,10";

    [Fact]
    public void TheAimFollowsThePointerAndOnlyOneReleaseBelowThePivotFires()
    {
        using var mine = Dig(OneNugget);
        mine.Host.Press(PointFor(30));
        Assert.Equal(30, Hooks.hooks.Rotation, 0.01f);
        mine.Host.Move(PointFor(-50));
        // 110 degrees lies above the pivot, so this release must neither fire nor move the aim
        // from -50.
        mine.Host.Release(PointFor(110));
        Assert.Equal(-50, Hooks.hooks.Rotation, 0.01f);
        Assert.False(Hooks.hasFired);

        mine.Driver.Fire(20);
        mine.Host.RunUntil(() => Hook.isFinished);
        // The shot at 20 degrees missed the nugget. A second shot straight down would catch it and
        // pay 11, so a pay of 1 shows that it was not fired.
        Assert.Equal(1, mine.Shoot());
    }

    [Theory]
    [InlineData(-2, true)]
    [InlineData(-1, false)]
    public void ASpareDrillGivesOneMoreShotOnlyBelowTheBar(int offset, bool isRetried)
    {
        int bar;
        // The bar is read from a host of its own, closed before the dig opens, because the ore's
        // value in the dig's table depends on it.
        using (new GameHost())
        {
            bar = MineTuning.RetryGoldBar;
        }

        // With the starting 1, an offset of -2 ends one below the bar and brings the retry, while
        // -1 lands exactly on it and does not. The stone lies 70 left of and 70 below the pivot,
        // hence the later aim of -45, and its 0.5 halves the pay.
        using var mine = Dig($"Gold,C2,135|300,{bar + offset}; Stone,C2,65|400,0.5");
        SkillManager.Instance.buffManager.AddBuff("addHookRetry", 1);
        mine.Driver.Fire(0);
        if (isRetried)
        {
            mine.Host.RunUntil(() => PopupMenu.Current.IsActive);
            new RunDriver(mine.Host).MakeMove();
            mine.Host.Run(1);
            mine.Driver.Fire(-45);
        }

        Assert.Equal(isRetried ? bar / 2 : bar, mine.Finish());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ACatchStopsTheCurrentExceptInModeOne(int mineMode, bool keepsFlowing)
    {
        using var mine = Dig("Gold,C4,175|300,10; Gold,C2,100|50,20", flowMode: 1, mineMode);
        // A flowing map lays each ore twice in a row, so index 2 is the first copy of the second
        // ore.
        var (target, other) = (MineManager.Minerals[0], MineManager.Minerals[2]);
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => target.isHooked, 2);
        var place = other.Node.Position;
        mine.Host.Run(0.3f);

        Assert.Equal(keepsFlowing, other.Node.Position != place);
    }

    [Fact]
    public void ATimedDigStartsItsClockWithTheFirstShotAndTakesShotsUntilItRunsOut()
    {
        using var mine = Dig("Gold,C4,175|300,10; Gold,C5,260|380,20", flowMode: 1, mineMode: 2);
        var manager = MineManager.Instance;
        // Before the first shot the full time is shown and the timer stands at 0.
        Assert.Equal(($"{manager.MineTime}", 0), (manager.timeText.Text, manager.MineTimer));

        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => !Hooks.IsShotInProgress);
        Assert.Equal(11, Score);
        // The second ore drifts with the current, so the shot straight down waits until an ore is
        // near the middle. Together they pay 1 + 10 + 20.
        mine.Host.RunUntil(() => MineManager.Minerals.Exists(ore => MathF.Abs(ore.Node.Position.X) < 0.3f));
        mine.Driver.Fire(0);
        mine.Host.RunUntil(manager.isTimeFinished);

        Assert.Equal(("0", Color.Red), (manager.timeText.Text, manager.timeText.Color));
        Assert.Equal(31, mine.Finish());
    }

    [Fact]
    public void TimeRunningOutDuringTheCountEndsTheDigOnceWithNoFurtherShotOrRetry()
    {
        using var mine = Dig("Gold,C1,192|14,10", flowMode: 1, mineMode: 2);
        var ore = MineManager.Minerals[0];
        MineManager.Minerals.ForEach(each => each.StopMove());
        // The ores are stopped and this one is put 14 to the side of the pivot's line, near the
        // bottom, so that the straight shot catches it without depending on the current.
        ore.Node.LocalPosition = new Vector2(149, 14) * MineGeometry.MapUnit;
        SkillManager.Instance.buffManager.AddBuff("addHookRetry", 1);
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => ore.isCalculated);
        Assert.True(Hook.isFinished);

        // The hook is back but the catch is still being counted, so this shot must not turn the
        // aim or send the hook out.
        mine.Driver.Fire(30);
        Assert.Equal(0, Hooks.hooks.Rotation, 0.01f);
        Assert.False(Hook.hookColliderController.Node.Active);
        // Leaves 0.01 on the clock, so time runs out during the count. The pay stays at 1 + 10 in
        // spite of the retry buff.
        MineManager.Instance.MineTimer = MineManager.Instance.MineTime - 0.01f;
        Assert.Equal(11, mine.Finish());
    }

    [Fact]
    public void TheFirstShotOverlaySwallowsAnEarlyTapAndLeavesWithTheShot()
    {
        using var mine = new MineFixture(["1,1,0"], ["1," + OneNugget]);
        var run = new RunDriver(mine.Host);
        run.StartChapter(1);
        mine.Host.RunUntil(() => run.Round.isMining, 120);
        var (overlay, before) = (MineTutorial.Instance.totalTutorial, Score);
        // This first tap comes too early: a second later the overlay is still up and nothing has
        // been fired. The next one both fires and removes it.
        mine.Driver.Fire(0);
        mine.Host.Run(1);
        Assert.True(overlay.Active && !Hooks.hasFired);

        mine.Driver.Fire(0);
        Assert.False(overlay.Active);
        // Compared with the score read before the shot, as this dig belongs to a full run.
        Assert.True(mine.Driver.Finish() >= before + 10);
    }
}
