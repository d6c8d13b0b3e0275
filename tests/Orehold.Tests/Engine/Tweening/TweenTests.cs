/*
 * Checks tweens by the values they give a node at set moments, in frames of 0.05 seconds. A tween
 * belongs to a target node, through which it can be paused, resumed or killed, and runs in game
 * time unless set to real time. The last test samples paths directly, without running any frames.
 */
namespace Orehold.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameSeconds = 0.05f });
    private readonly Node node = Scene.Root.Add(new Node());

    private float X => node.LocalPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EasesOutInGameTimeAndArrivesBeforeItCompletes()
    {
        float? atCompletion = null;
        // Stores the position as the callback sees it, so the last check proves that the end value
        // was set before completion was reported.
        node.TweenLocalX(8, 1).OnComplete(() => atCompletion = X);
        var fade = node.TweenAlpha(0, 1).InRealTime();

        host.Run(0.5f);
        // The default ease is ahead of linear: halfway in time it has covered three quarters of
        // the way, 6 of 8.
        Assert.Equal(6, X, 1e-3f);

        Time.Scale = 0;
        host.Run(1);
        Assert.True(fade.IsComplete);
        Assert.Null(atCompletion);

        Time.Scale = 1;
        host.Run(0.5f);
        Assert.Equal(8, atCompletion);
    }

    [Fact]
    public void PausingKillingAndDestroyingGoByTargetAndNeverComplete()
    {
        var completions = 0;
        var doomed = Scene.Root.Add(new Node());
        doomed.TweenLocalX(1, 2).OnComplete(() => completions++);
        node.TweenLocalX(10, 1).Eased(Ease.Linear).OnComplete(() => completions++);

        node.PauseTweens();
        host.Run(0.5f);
        node.PlayTweens();
        host.Run(0.3f);
        node.KillTweens();
        doomed.Destroy();
        host.Run(3);

        // Only the 0.3 seconds after the pause count, at 10 units a second.
        Assert.Equal(3, X, 1e-3f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void ACallbackMayKillTweensAndMakeNewOnes()
    {
        Tween.Delay(node, 0.1f).OnComplete(() =>
        {
            // Kills the long tween to 100 from inside a callback, while tweens are being run; the
            // one made next must survive and finish.
            node.KillTweens();
            node.TweenLocalX(-1, 0.1f);
        });
        node.TweenLocalX(100, 5);

        host.Run(1);

        Assert.Equal(-1, X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1)]
    [InlineData(LoopKind.Yoyo, 3)]
    [InlineData(LoopKind.Incremental, 5)]
    public void LoopsCarryOnAsTheirKindSays(LoopKind kind, float aQuarterIntoTheSecondPass)
    {
        node.TweenLocalX(4, 1).Eased(Ease.Linear).Looping(kind);
        // A quarter into the second pass the plain value is 1. Restart gives 1, Yoyo runs back
        // from 4 to 3, and Incremental adds the first pass to make 5.
        host.Run(1.25f);

        Assert.Equal(aQuarterIntoTheSecondPass, X, 1e-3f);
    }

    [Fact]
    public void ASequenceTakesTheSumOfItsPartsEachFromWhereTheLastEnded()
    {
        // The first part ends at 0.48 seconds, between two frames, and the rest of that frame must
        // go to the second: 0.52 seconds of the way from 10 to 20 give 15.2.
        node.TweenLocalX(10, 0.48f).Then(node.TweenLocalX(20, 1).Eased(Ease.Linear));
        host.Run(1);

        Assert.Equal(15.2f, X, 1e-3f);
    }

    [Fact]
    public void APunchSwingsOutAndComesBackToRest()
    {
        node.Scaled(2).PunchScale(0.5f, 0.5f);

        host.Run(0.1f);
        Assert.Equal(2.5f, node.LocalScale.X, 1e-3f);
        host.Run(0.5f);
        Assert.Equal(new Vector2(2), node.LocalScale);
    }

    [Fact]
    public void PathsAreTravelledAtAnEvenSpeedAndCurvesPassThroughTheirPoints()
    {
        // The path is 1 + 3 = 4 long, so half of it is 2: the first leg of 1 and then 1 up the
        // second.
        Assert.Equal(new Vector2(1, 1), TweenPath.Straight(new(0, 0), new(1, 0), new(1, 3)).At(0.5f));

        var arc = TweenPath.Curved(8, new(0, 0), new(2, 3), new(4, 0));
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), arc.At(0.5f)), 1e-3f);
        Assert.Equal(new Vector2(4, 0), arc.At(1));
    }
}
