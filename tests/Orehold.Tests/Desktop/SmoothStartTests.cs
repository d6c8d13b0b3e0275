/*
 * Tests when SmoothStart reports that frames have become smooth, by feeding it made-up frame times
 * and listing the frames on which Note returns true.
 */
using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class SmoothStartTests
{
    private const double Quick = 0.016;

    /// <summary>
    /// Frames are numbered from 1 across splash and game. After 100 quick splash frames the first
    /// game frame, 101, is told; if that frame is slow, the count starts again and ends at 101 +
    /// FramesInARow.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SmoothStart.FramesInARow)]
    [InlineData(0, 10, 10 + SmoothStart.FramesInARow)]
    [InlineData(0, SmoothStart.FramesInARow, 2 * SmoothStart.FramesInARow)]
    [InlineData(30, 0, SmoothStart.FramesInARow)]
    [InlineData(100, 0, 101)]
    [InlineData(100, 1, 101 + SmoothStart.FramesInARow)]
    [InlineData(30, 5, 35 + SmoothStart.FramesInARow)]
    public void QuickSplashFramesCountOnlyIfTheGamesFramesGoOnQuickly(int splashFrames, int slowGameFrame, int toldOnFrame)
    {
        var splash = Enumerable.Repeat((Seconds: Quick, WasGame: false), splashFrames);
        // A slow frame of 0 matches none, as the range starts at 1. A frame of exactly
        // SlowestSeconds already breaks the row.
        var game = Enumerable.Range(1, 3 * SmoothStart.FramesInARow)
            .Select(frame => (Seconds: frame == slowGameFrame ? SmoothStart.SlowestSeconds : Quick, WasGame: true));

        // Comparing whole lists also checks that the report comes once.
        Assert.Equal([toldOnFrame], FramesTold(splash.Concat(game)));
    }

    [Fact]
    public void ASplashAloneIsNeverSmooth() =>
        Assert.Empty(FramesTold(Enumerable.Repeat((Quick, false), 10 * SmoothStart.FramesInARow)));

    private static List<int> FramesTold(IEnumerable<(double Seconds, bool WasGame)> frames)
    {
        var watch = new SmoothStart();
        return frames.Select((f, index) => (Frame: index + 1, IsTold: watch.Note(f.Seconds, f.WasGame)))
            .Where(f => f.IsTold)
            .Select(f => f.Frame)
            .ToList();
    }
}
