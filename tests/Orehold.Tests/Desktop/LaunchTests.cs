/*
 * Tests what happens around the launch of the desktop game: parsing options, locking the data
 * folder, writing the log and mapping clicks to the screen. The tests that touch files work in a
 * temporary folder.
 */
using Microsoft.Extensions.Logging;
using Orehold.Desktop;
using SkiaSharp;

namespace Orehold.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two share a folder, and Dispose removes
    /// it with its contents.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orehold-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheScreenOptionSetsOnlyTheShape()
    {
        var options = LaunchOptions.Parse(["--screen", "9x16", "--dev", "--data-dir", folder.FullName]);

        // The option is a ratio, not a size: the width is 1080, and 1080 * 16 / 9 gives the height
        // of 1920.
        Assert.Equal(
            (new Vector2(1080, 1920), true, folder.FullName), (options.ScreenSize, options.IsDeveloper, options.DataFolder));
    }

    /// <summary>
    /// Each line is split at its spaces, so "--data-dir --dev" checks that an option is not taken
    /// for the missing folder.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --dev")]
    [InlineData("--screen 1080")]
    [InlineData("--screen 0x0")]
    [InlineData("--screen -9x-16")]
    [InlineData("--screen 1x9000")]
    [InlineData("--screen 4x1")]
    [InlineData("--screen 1080x1080")]
    public void BadOptionsAreRefused(string line) => Assert.Throws<FormatException>(() => LaunchOptions.Parse(line.Split(' ')));

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        // The block's end releases the first lock, which is what lets the same folder be taken
        // again below.
        using (var first = DataFolderLock.TryTake(folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder.FullName));
        }

        using var next = DataFolderLock.TryTake(folder.FullName);
        Assert.NotNull(next);
    }

    [Fact]
    public void ALockThatCannotBeHeldKeepsTheGameFromStarting()
    {
        // A directory occupies the lock's path. That must raise an error, unlike a lock held by
        // another copy, which gives null.
        folder.CreateSubdirectory("running.lock");

        var refusal = Assert.Throws<FatalException>(() => DataFolderLock.TryTake(folder.FullName));

        Assert.Contains(folder.FullName, refusal.Message);
    }

    [Fact]
    public void TheLogStaysBoundedAcrossLaunchesAndKeepsTheLatestLines()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        for (var launch = 0; launch < 100; launch++)
        {
            using var log = new FileLogger(path, largestSize: 500);
            log.Write(LogLevel.Information, $"launch {launch}");
        }

        // The sum covers whatever files the logger leaves: 1000 bytes is twice the largest size,
        // and at least 400 shows that trimming keeps some history.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 400, 1000);
        Assert.EndsWith("launch 99\n", File.ReadAllText(path));
    }

    [Fact]
    public void ClicksInAWideWindowAreMeasuredFromTheLetterboxedScreen()
    {
        // The scale is 600 / 2400 = 0.25, so the screen is 270 wide and spans 365 to 635 in the
        // window. Window y runs down and screen y up, so the top edge maps to 2400.
        var letterbox = new Letterbox(new Vector2(1080, 2400), new SKSizeI(1000, 600));

        Assert.Equal(new Vector2(0, 2400), letterbox.ToScreen(new Vector2(365, 0)));
        Assert.Equal(new Vector2(1080, 0), letterbox.ToScreen(new Vector2(635, 600)));
    }
}
