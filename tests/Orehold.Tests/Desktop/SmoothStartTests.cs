using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class SmoothStartTests
{
    private const double Quick = 0.016;

    [Theory]
    [InlineData(0, SmoothStart.FramesInARow)]
    [InlineData(10, 10 + 1 + SmoothStart.FramesInARow)]
    [InlineData(SmoothStart.FramesInARow - 1, SmoothStart.FramesInARow + SmoothStart.FramesInARow)]
    public void TheFirstSecondOfQuickFramesIsToldOnceAndASlowFrameStartsItAgain(int quickBeforeSlow, int toldOnFrame)
    {
        var watch = new SmoothStart();
        var frames = Enumerable.Repeat(Quick, quickBeforeSlow)
            .Append(quickBeforeSlow > 0 ? SmoothStart.SlowestSeconds : Quick)
            .Concat(Enumerable.Repeat(Quick, 3 * SmoothStart.FramesInARow));

        var told = frames.Select((seconds, frame) => (Frame: frame + 1, IsTold: watch.Note(seconds))).Where(f => f.IsTold);

        Assert.Equal([toldOnFrame], told.Select(f => f.Frame));
    }
}
