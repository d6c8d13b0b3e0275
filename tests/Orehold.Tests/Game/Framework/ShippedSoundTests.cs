/*
 * Checks the sound files themselves for loudness and clean ends, rendering effects from their JSON
 * and reading music as finished clips.
 */
namespace Orehold.Tests.Game;

public sealed class ShippedSoundTests
{
    [Fact]
    public void EveryEffectIsAudibleWithHeadroomAndEndsWithoutAClick()
    {
        using var host = new HeadlessHost();
        var folder = Path.GetDirectoryName(Assets.Source.Locate("sfx/UIClick.json"))!;

        Assert.All(Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories), file =>
        {
            var samples = Synthesizer.Render(File.ReadAllText(file));
            // Must be checked apart from the peak, because Max passes over NaN when other numbers
            // are present.
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.6f);
            Assert.InRange(samples[^1] - samples[0], -0.01f, 0.01f);
        });
    }

    [Theory]
    [InlineData("music/MainMenu")]
    [InlineData("music/MainGame")]
    public void MusicIsLongAndLoopsWithoutAClick(string path)
    {
        using var host = new HeadlessHost();
        // Brings 16-bit samples to the range of about -1 to 1 in which the limits below are given.
        var samples = Array.ConvertAll(Assets.Clip(path)!.Samples, sample => (float)sample / short.MaxValue);

        Assert.True(samples.Length >= 45 * AudioClip.SampleRate);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.4f);
        // When the clip repeats, the first sample follows the last, so a jump between them would
        // be heard as a click.
        Assert.InRange(samples[^1] - samples[0], -0.005f, 0.005f);
    }
}
