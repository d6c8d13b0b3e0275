using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class HostThreadTests
{
    [Fact]
    public void TheGameStartsOnTheBootThreadAndComesBackWithItsFirstStepTaken()
    {
        using var game = new HeadlessHost();
        var starter = Environment.CurrentManagedThreadId;

        var boot = HostThread.Boot(game.Host, () => starter = Environment.CurrentManagedThreadId);
        boot.HandOver();

        Assert.NotEqual(Environment.CurrentManagedThreadId, starter);
        Assert.Same(game.Host, Host.Current);

        // A first step of no time at all would leave out what moves with time, such as the first pose of a rig.
        Assert.Equal((1, true), (Time.Frame, Time.RealDelta > 0));
    }

    [Fact]
    public void AStepElsewhereCompletesTheLoadWithTheTimeItIsGivenAndHandsTheGameBack()
    {
        using var game = new HeadlessHost();
        var builder = Environment.CurrentManagedThreadId;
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

        var boot = HostThread.Boot(game.Host, () => throw new FatalException("The table csv/chapter.csv is missing."));

        Assert.Equal("The table csv/chapter.csv is missing.", Assert.Throws<FatalException>(boot.HandOver).Message);
    }
}
