using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class BootThreadTests
{
    [Fact]
    public void TheGameStartsOnTheBootThreadAndComesBackWithItsFirstStepTaken()
    {
        using var game = new HeadlessHost();
        var starter = Environment.CurrentManagedThreadId;

        var boot = new BootThread(game.Host, () => starter = Environment.CurrentManagedThreadId);
        boot.HandOver();

        Assert.NotEqual(Environment.CurrentManagedThreadId, starter);
        Assert.Same(game.Host, Host.Current);

        // A first step of no time at all would leave out what moves with time, such as the first pose of a rig.
        Assert.Equal((1, true), (Time.Frame, Time.RealDelta > 0));
    }

    [Fact]
    public void WhatStopsTheStartIsRaisedWhereTheGameIsHandedOver()
    {
        using var game = new HeadlessHost();

        var boot = new BootThread(game.Host, () => throw new FatalException("The table csv/chapter.csv is missing."));

        Assert.Equal("The table csv/chapter.csv is missing.", Assert.Throws<FatalException>(boot.HandOver).Message);
    }
}
