/*
 * Tests how HostThread makes, starts and steps a game on another thread and gives it back to the
 * caller. Callbacks record the thread they run on, and the asserts after HandOver compare those
 * ids with the test's own thread. The last two tests throw inside a callback and check where the
 * exception surfaces.
 */
using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class HostThreadTests
{
    [Fact]
    public void TheGameStartsOnTheBootThreadAndComesBackWithItsFirstStepTaken()
    {
        using var game = new HeadlessHost();
        // Maker and starter begin as the test's own thread, so a callback that never ran, or ran
        // here, fails the asserts below.
        var (maker, starter, follower) = (Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId, 0);
        var frameFollowed = 0L;

        var boot = HostThread.Boot(
            () =>
            {
                maker = Environment.CurrentManagedThreadId;
                return game.Host;
            },
            () => starter = Environment.CurrentManagedThreadId,
            () => (follower, frameFollowed) = (Environment.CurrentManagedThreadId, Time.Frame));
        // Host is read before HandOver, since it is ready as soon as the first callback has
        // returned.
        var made = boot.Host;
        boot.HandOver();

        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
        // The third callback runs on the boot thread too, and already sees frame 1, so it follows
        // the first step.
        Assert.Equal((maker, maker, 1L), (starter, follower, frameFollowed));
        Assert.Same(game.Host, made);
        Assert.Same(game.Host, Host.Current);

        // A first step of no time at all would leave out what moves with time, such as the first pose of a rig.
        Assert.Equal((1, true), (Time.Frame, Time.RealDelta > 0));
    }

    [Fact]
    public void AStepElsewhereCompletesTheLoadWithTheTimeItIsGivenAndHandsTheGameBack()
    {
        using var game = new HeadlessHost();
        var builder = Environment.CurrentManagedThreadId;
        // Load only requests the scene; the nodes are built during the step, which is why the
        // builder's thread is recorded inside the callback.
        Scene.Load(new SceneDefinition("Next", () =>
        {
            builder = Environment.CurrentManagedThreadId;
            return [new Node("Built")];
        }));

        var step = HostThread.Step(game.Host, 1 / 60f);
        step.HandOver();

        Assert.NotEqual(Environment.CurrentManagedThreadId, builder);
        Assert.Same(game.Host, Host.Current);
        Assert.Equal(("Next", false, 1 / 60f), (Scene.Name, Scene.IsLoading, Time.RealDelta));
        Assert.NotNull(Scene.Root.Child("Built"));
    }

    [Fact]
    public void WhatStopsTheStartIsRaisedWhereTheGameIsHandedOver()
    {
        using var game = new HeadlessHost();

        // Boot itself returns normally although the start callback throws; the exception waits for
        // HandOver.
        var boot = HostThread.Boot(() => game.Host, () => throw new FatalException("The table csv/chapter.csv is missing."));

        Assert.Equal("The table csv/chapter.csv is missing.", Assert.Throws<FatalException>(boot.HandOver).Message);
    }

    [Fact]
    public async Task WhatStopsTheMakingOfTheGameIsRaisedToWhoeverWaitsForIt()
    {
        var boot = HostThread.Boot(() => throw new FatalException("The data folder cannot be read."), () => { });

        // Waiting for a game that was never made must not hang the window's thread.
        var error = await Task.Run(() => Assert.Throws<FatalException>(() => boot.Host)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("The data folder cannot be read.", error.Message);
        // The failure is kept after Host has raised it, so HandOver raises it again.
        Assert.Throws<FatalException>(boot.HandOver);
    }
}
