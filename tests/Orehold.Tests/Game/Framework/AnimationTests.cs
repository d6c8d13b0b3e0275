/*
 * Checks the animation controllers and their helpers against a small puppet rig whose timings are
 * known: Swing lasts 1.5 seconds. Place puts a view into the scene and returns its controller; the
 * tests then start animations and run the host for a set time. Because the host's time advances in
 * simulated frames, moments can be compared to a thousandth of a second.
 */
using Orehold.Tests.Engine.Rigs;

namespace Orehold.Tests.Game;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = PuppetRig.CreateHost();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Asking for the animation that is already running continues it at 0.5 seconds on an interface
    /// rig. A world rig, or a forced call, starts it again from 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void OnlyAnUnforcedInterfaceRigKeepsItsRunningAnimation(bool isUi, bool force, float clipTime)
    {
        var animator = Place(isUi ? RigView.Ui(PuppetRig.Path, loop: "Idle") : RigView.World(PuppetRig.Path, loop: "Idle"));
        host.Run(0.5f);

        animator.PlayAnimation("Idle", loop: true, force);

        Assert.Equal(clipTime, animator.Skeleton!.ClipTime, 1e-3f);
    }

    /// <summary>
    /// With a count the follow-up begins after count * 1.5 seconds less the mix: 1.5 - 0.2 = 1.3
    /// for one pass, 4.5 for three without mix. A count of 0 still plays one pass. The overload
    /// without a count waits the full 1.5 seconds whatever the mix.
    /// </summary>
    [Theory]
    [InlineData(null, 0.2f, 1.5f)]
    [InlineData(0, 0, 1.5f)]
    [InlineData(1, 0.2f, 1.3f)]
    [InlineData(3, 0, 4.5f)]
    public void TheFollowUpTakesOverOnTimeAndLoops(int? repeats, float mix, float seconds)
    {
        var animator = Place(RigView.World(PuppetRig.Path));
        animator.Skeleton!.Mix = mix;
        if (repeats is { } count)
        {
            animator.PlayAnimationOnceWithFollowing("Swing", count, "Idle");
        }
        else
        {
            animator.PlayAnimationOnceWithFollowing("Swing", "Idle");
        }

        host.RunUntil(() => animator.CurrentAnimationName == "Idle");
        Assert.Equal(seconds, Time.Elapsed, 1e-3);

        // Counting starts with the follow-up; 2.5 seconds hold two complete passes, which shows
        // that it loops.
        var passes = 0;
        animator.Skeleton.Completed += _ => passes++;
        host.Run(2.5f);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void AnEffectCanBeSetUpWhileHiddenAndHidesItselfWhenDone()
    {
        var effect = Scene.Root.Add(RigView.Ui().Hidden()).Require<AnimationControllerBaseUI>();
        effect.InitSkeleton(PuppetRig.Path);
        // A missing rig logs one error and leaves the loaded one in place, so Swing can still play
        // below.
        effect.InitSkeleton("test/nothing");
        Assert.Contains("test/nothing", Assert.Single(host.Log.TakeErrors()));
        effect.PlayAnimation("Swing");
        effect.HideWhenFinishAnimation();

        effect.Node.Active = true;
        // The effect is visible at 1.4 seconds and gone at 1.5, when Swing ends.
        host.Run(1.4f);
        Assert.True(effect.Node.Active);
        host.Run(0.1f);
        Assert.False(effect.Node.Active);
    }

    [Fact]
    public void WithoutTheRigOrTheAnimationTheDurationIsAFifthOfASecond()
    {
        var bare = Place(new Node().With(new AnimationControllerBase()));
        bare.PlayAnimationOnceWithFollowing("Swing", "Idle");
        Assert.Equal((0.2f, ""), (bare.GetAnimationDuration("Swing"), bare.CurrentAnimationName));

        Assert.Equal(0.2f, Place(RigView.World(PuppetRig.Path)).GetAnimationDuration("Dance"));
        // Comparing the whole list shows that the controller without a rig logged no warning; only
        // the unknown animation on a real rig did.
        Assert.Equal(["Animation Dance not found!"], host.Log.Warnings);
    }

    [Fact]
    public void AnAttachedNodeFollowsItsBoneAndStaysBehindWhenTheRigGoes()
    {
        var animator = Place(RigView.World(PuppetRig.Path, loop: "Idle").At(2, 0));
        var attachment = Scene.Root.Add(new Node()).Add(new AttachObjectToBone());
        attachment.Init(animator.Skeleton, "hand");
        host.Run(0.5f);

        animator.Node.Destroy();
        host.Run(0.5f);

        // The component ends with the rig, but its node stays where the hand last was: 1.5 to the
        // right of the rig at (2, 0) and 1 above it.
        Assert.False(attachment.Exists);
        Assert.Equal(0, Vector2.Distance(new Vector2(3.5f, 1), attachment.Node.Position), 1e-3f);
    }

    [Fact]
    public void AWalkerTurnsTowardsWhereTheMarkWasAndIdlesOnArrival()
    {
        var walker = Place(RigView.World(PuppetRig.Path));
        var mark = Scene.Root.Add(new Node().At(3, 1));
        var mover = Scene.Root.Add(new Node()).Add(new CharacterDialogueMove { character = walker.Node, target = mark });
        // Moving the mark after the mover was added shows that the destination is fixed by then:
        // the walker still ends at (3, 1). Its X scale of -1 is the facing for a walk to the
        // right.
        mark.At(-9, 0);

        mover.Run(mover.Move(1));
        // The walk was started with 1, and the extra 0.1 leaves time for the change to Idle.
        host.Run(1.1f);

        Assert.Equal(
            (-1, new Vector2(3, 1), "Idle"), (walker.Node.LocalScale.X, walker.Node.Position, walker.CurrentAnimationName));
    }

    private static AnimationControllerBase Place(Node view) => Scene.Root.Add(view).Require<AnimationControllerBase>();
}
