/*
 * Checks when nodes and components are created, started, updated and destroyed, and in what order.
 * Probes write each hook they get into a shared diary as name and hook, such as "a.Create"; a
 * probe may also run a callback in its hooks, to make changes in the middle of a frame. Tests step
 * the host frame by frame and compare the diary with the expected order. Creation happens as soon
 * as a node is active in the scene, while Start, Update, Animate and Late wait for a frame, in
 * that order.
 */
namespace Orehold.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> diary = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALoadEndsTheOldSceneAtTheNextFrameAndThenRunsEachHookOnAllBeforeTheNext()
    {
        var kept = Scene.Root.Add(new Node { IsPersistent = true });
        Scene.Root.Add(Probe.On("old", diary));
        var foundOnCreation = 0;
        Time.Scale = 2;
        // The load only takes effect in the next step, so until then the diary holds nothing but
        // the old scene's creation.
        Scene.Load(new SceneDefinition("Next", () =>
        [
            Probe.On("a", diary, (_, hook) => foundOnCreation += hook == "Create" ? Scene.FindAll<Probe>().Count : 0),
            Probe.On("b", diary),
        ]));
        Assert.Equal("old.Create", TakeDiary());

        host.Step();

        Assert.Equal(
            "old.Destroy a.Create b.Create a.Start b.Start a.Update b.Update a.Animate b.Animate a.Late b.Late", TakeDiary());
        // The count of 2 shows that both new probes could already be found when the first one got
        // its Create hook. The time scale and the persistent node outlast the load.
        Assert.Equal((2, 2f, true), (foundOnCreation, Time.Scale, kept.Exists));
    }

    [Fact]
    public void AHiddenNodeIsCreatedInsideItsFirstActivationAndIsFoundOnlyOnRequest()
    {
        var parent = Scene.Root.Add(new Node().Hidden().With(Probe.On("a", diary).As(out Node child)));
        host.Step();
        Assert.Empty(diary);
        // The child's own switch stays on; it is the hidden parent that keeps it inactive in the
        // scene.
        Assert.True(child.Active && !child.IsActiveInScene);
        Assert.Null(Scene.Find<Probe>());
        Assert.NotNull(Scene.Find<Probe>(includeInactive: true));

        // Creation happens inside this assignment, as no frame is stepped afterwards, and
        // switching off and on again does not repeat it.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;

        Assert.Equal("a.Create", TakeDiary());
    }

    [Fact]
    public void SomethingMadeDuringAFrameStartsBeforeAnyOtherOfItsHooks()
    {
        Probe.Placed().After(Wait.NextFrame, () => Scene.Root.Add(Probe.On("a", diary)));
        host.Step(2);

        Assert.StartsWith("a.Create a.Start ", TakeDiary());
    }

    [Fact]
    public void ADestroyedChildLeavesAtOnceAndEndsOnceAtTheEndOfTheFrame()
    {
        var parent = Scene.Root.Add(new Node().With(Probe.On("a", diary).As(out Node child).With(Probe.On("b", diary))));
        // Empties the diary of the creation entries, so that the last check sees only destruction.
        TakeDiary();

        child.Destroy();
        child.Destroy();
        Assert.Empty(parent.Children);
        Assert.Null(Scene.Find<Probe>());
        // Leaving the tree and the lookup is immediate, but the node exists until the frame ends,
        // which is when its Destroy hooks run, parent before child.
        Assert.True(child.Exists);

        host.Step();
        child.Destroy();
        host.Step();
        Assert.Equal("a.Destroy b.Destroy", TakeDiary());
        Assert.False(child.Exists);
    }

    [Fact]
    public void TheLookupStillFindsTheEarliestOfTheLivingOnceTheDeadAreGone()
    {
        var probes = Enumerable.Range(0, 5).Select(i => Scene.Root.Add(Probe.On($"p{i}", diary))).ToList();
        Assert.Same(probes[0], Scene.Find<Probe>()?.Node);

        // Removes the first and a middle probe in one frame and the last in another, so the lookup
        // has to keep its creation order through two clean-ups.
        probes[0].Destroy();
        probes[2].Destroy();
        host.Step();
        probes[4].Destroy();
        host.Step();

        Assert.Equal(["p1", "p3"], Scene.FindAll<Probe>().Select(probe => probe.Node.Name));
        Assert.Same(probes[1], Scene.Find<Probe>()?.Node);
    }

    [Fact]
    public void AChildRescuedFromADestroyedParentLivesButOneGivenToADeadParentDoesNot()
    {
        var parent = Scene.Root.Add(new Node().With(new Node().As(out Node rescued)));
        parent.Destroy();
        // The move comes before the end of the frame in which the parent dies, so the child no
        // longer belongs to it by then. The node added below comes a frame too late and goes with
        // its dead parent.
        rescued.SetParent(Scene.Root);
        host.Step();
        var late = parent.Add(new Node());
        host.Step();

        Assert.True(rescued.IsActiveInScene && !rescued.IsLeaving);
        Assert.False(late.Exists);
    }

    [Fact]
    public void ADelayedDestructionOutlastsTheKillingOfTweens()
    {
        var node = Scene.Root.Add(new Node());
        node.Destroy(0.5f);
        // The delay must not be a tween that this call could end: the node still has to go between
        // 0.4 and 0.6 seconds.
        node.KillTweens();

        host.Run(0.4f);
        Assert.True(node.Exists);
        host.Run(0.2f);
        Assert.False(node.Exists);
    }

    [Fact]
    public void AComponentRemovedByAnEarlierHookGetsNoFurtherHooks()
    {
        var victim = new Probe("victim", diary);
        // The first probe sits before the victim on the same node, so its Create hook removes the
        // victim before that gets its own. The empty list keeps its entries out of the diary.
        Scene.Root.Add(Probe.On("a", [], (_, _) => victim.Remove()).With(victim));
        host.Step();

        Assert.Empty(diary);
    }

    [Fact]
    public void AComponentGetsItsHooksWhileItAndAllAboveItAreSwitchedOnWhateverTheOrderOfTheSwitches()
    {
        var parent = Scene.Root.Add(new Node().With(new Node("b").As(out Node node)));
        var probe = node.Add(new Probe("b", diary) { Enabled = false });
        (Action Switch, bool Runs)[] turns =
        [
            (() => { }, false),
            (() => probe.Enabled = true, true),
            (() => node.Active = false, false),
            (() => probe.Enabled = false, false),
            (() => probe.Enabled = true, false),
            (() => node.Active = true, true),
            (() => parent.Active = false, false),
            (() => parent.Active = true, true),
        ];

        var runs = turns.Select(turn =>
        {
            turn.Switch();
            // Cleared after the switch, so that what the switch itself causes, such as a creation,
            // is not taken for a hook of the frame.
            diary.Clear();
            host.Step();
            return diary.Contains("b.Update");
        });

        Assert.Equal(turns.Select(turn => turn.Runs), runs);
    }

    [Fact]
    public void AComponentSwitchedOffAndOnByOthersWithinAFrameMissesOnlyTheHooksBetween()
    {
        var probe = new Probe("b", diary);
        var switches = new Dictionary<string, bool> { ["Update"] = false, ["Animate"] = true };
        // This probe is placed first, so its hook runs before the other's hook of the same kind:
        // Update is switched off just ahead of the other's turn and Animate is back on in time. In
        // other hooks the switch keeps its value.
        Scene.Root.Add(Probe.On("a", [], (_, hook) => probe.Enabled = switches.GetValueOrDefault(hook, probe.Enabled)));
        Scene.Root.Add(new Node().With(probe));
        host.Step();
        diary.Clear();

        host.Step();

        Assert.Equal("b.Animate b.Late", TakeDiary());
    }

    [Fact]
    public void SwitchingAComponentThatIsGoneLeavesTheOthersHooksAlone()
    {
        var gone = Scene.Root.Add(Probe.On("a", diary)).Require<Probe>();
        Scene.Root.Add(Probe.On("b", diary));
        gone.Remove();
        host.Step();
        diary.Clear();

        // The removal is already complete here, so this switch must not take the remaining probe
        // out of any hook list.
        gone.Enabled = false;
        host.Step();

        Assert.Equal("b.Update b.Animate b.Late", TakeDiary());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsHookUnlessItIsFatal()
    {
        Exception error = new InvalidOperationException("oops");
        // The lambda captures the variable, not its value, so the fatal exception assigned below
        // is the one thrown in the second step.
        Scene.Root.Add(Probe.On("a", [], (probe, hook) => _ = hook == "Update" ? throw error : 0));
        Scene.Root.Add(Probe.On("b", diary));

        host.Step();
        Assert.Contains("b.Update", diary);
        Assert.Contains("oops", Assert.Single(host.Log.TakeErrors()));

        error = new FatalException("no way on");
        Assert.Throws<FatalException>(() => host.Step());
    }

    /// <summary>
    /// Empties the diary as it reads it, so each check covers only what happened since the one
    /// before.
    /// </summary>
    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
