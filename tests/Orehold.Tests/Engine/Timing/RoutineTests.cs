/*
 * Checks routines, which are iterators that yield waits, and the delayed callbacks that belong to
 * an owner component. Tests start them on a probe, step the host and read the order of the diary
 * entries. A routine runs inside the call that starts it until a wait really has to wait, and is
 * bound to its owner: once that is switched off, removed or destroyed, it does not resume.
 */
namespace Orehold.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> diary = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void RunsAtOnceToItsFirstRealWaitAndWaitsWholeFramesExactly()
    {
        Probe.Placed().Run(Steps());
        // Neither the nested routine, which ends at once, nor the condition that already holds
        // costs a frame. Half a second then takes exactly 30 steps: 29 are too few.
        Assert.Equal(["nested", "first"], diary);

        host.Step(29);
        Assert.Equal(2, diary.Count);
        host.Step();
        Assert.Equal("later", diary[^1]);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Instant());
            yield return Wait.Until(() => true);
            diary.Add("first");
            yield return Wait.Seconds(0.5f);
            diary.Add("later");
        }

        IEnumerator<Wait> Instant()
        {
            diary.Add("nested");
            yield break;
        }
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("remove")]
    public void EndingItsOwnOwnerLetsItReachItsNextWaitAndNoFurther(string ending)
    {
        var owner = Probe.Placed();
        owner.Run(Steps());
        host.Step();
        // Switching the node on again must not revive the routine, so "resumed" stays out of the
        // diary.
        owner.Node.Active = true;
        host.Step(3);

        Assert.Equal(["ran on"], diary);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Action end = ending switch
            {
                "deactivate" => () => owner.Node.Active = false,
                "destroy" => owner.Node.Destroy,
                _ => owner.Remove,
            };
            // Ends the owner from inside its own routine. The code up to the next yield still
            // runs, as an iterator cannot be stopped between yields.
            end();
            diary.Add("ran on");
            yield return Wait.NextFrame;
            diary.Add("resumed");
        }
    }

    [Fact]
    public void NothingOutlivesItsOwnerByStartingInTheDestructionHook()
    {
        // Starts a callback when its owner is already being destroyed; it must never fire.
        var node = Scene.Root.Add(Probe.On("a", [], (probe, hook) =>
            _ = hook == "Destroy" ? probe.After(Wait.NextFrame, () => diary.Add("ghost")) : null));
        node.Destroy();
        host.Step(3);

        Assert.Empty(diary);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyGameTimeStandsStill()
    {
        var owner = Probe.Placed();
        Time.Scale = 0;
        owner.After(Wait.Seconds(0.1f), () => diary.Add("game"));
        owner.After(Wait.RealSeconds(0.1f), () => diary.Add("real"));
        owner.After(Wait.NextFrame, () => diary.Add("frame"));

        host.Run(1);
        // The next-frame wait needs no time to pass and comes first; the real-time one follows
        // after 0.1 seconds. The game-time wait starts to count once the scale is back at 1.
        Assert.Equal(["frame", "real"], diary);

        Time.Scale = 1;
        host.Run(0.1f);
        Assert.Equal("game", diary[^1]);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutineAndAStallDoesNotSkipAhead()
    {
        var owner = Probe.Placed();
        var failing = owner.After(Wait.NextFrame, () => throw new InvalidOperationException());
        // Due in the same frame as the failing callback and started after it, so its entry shows
        // that the exception stopped nothing else.
        owner.After(Wait.NextFrame, () => diary.Add("next"));
        owner.After(Wait.Seconds(1), () => diary.Add("leapt"));

        host.Host.Step(30);

        Assert.False(failing.IsRunning);
        Assert.Single(host.Log.TakeErrors());
        Assert.Equal(["next"], diary);
    }
}
