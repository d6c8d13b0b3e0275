/*
 * Tests the synthesizer by rendering small recipes built by Tune and examining the samples.
 * Strength measures how much of one frequency a sound holds, which is how pitch is checked. The
 * other tests cover looping, rejected recipes and the memory a render allocates.
 */
using System.Text.Json;

namespace Orehold.Tests.Engine.Audio;

public sealed class SynthesizerTests
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.54)]
    [InlineData("square", "F#5", 739.99)]
    [InlineData("pluck", "C6", 1046.5)]
    public void NotesAreInTune(string wave, string note, double hz)
    {
        var samples = Synthesizer.Render(Tune($$"""{ "wave": "{{wave}}", "decay": 1 }""", note));

        // Tries 101 pitches from 50 cents below the note to 50 above, at 1200 cents to the octave;
        // the strongest must lie within 2 cents of the note.
        var loudestCents = Enumerable.Range(-50, 101).MaxBy(cents => Strength(samples, hz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(loudestCents, -2, 2);
        // A note an octave too low would also hold this frequency as an overtone, so the octave
        // below must be weak.
        Assert.True(Strength(samples, hz) > 10 * Strength(samples, hz / 2));
    }

    [Fact]
    public void ALoopSoundsLikeALaterLapOfTheSameNotesPlayedOnAndOn()
    {
        const string Ringing = """{ "decay": 0.9 }""";
        var loop = Synthesizer.Render(Tune(Ringing, "C4 . . G4", loop: true));
        var laps = Synthesizer.Render(Tune(Ringing, "C4 . . G4 | C4 . . G4 | C4 . . G4 | C4 . . G4"));

        Assert.Equal(Rate, loop.Length);
        // One lap lasts a second, so the third lap starts at 2 * Rate. By then the notes and
        // reverb of earlier laps ring into it, as they must at the start of a loop.
        Assert.All(Enumerable.Range(0, Rate), i => Assert.Equal(laps[(2 * Rate) + i], loop[i], 0.01f));
    }

    [Fact]
    public void MistakesInARecipeAreReported()
    {
        // A misspelt property must fail instead of being ignored, and H is not a note name here.
        Assert.Throws<JsonException>(() => Synthesizer.Render(Tune("""{ "decy": 1 }""", "C4")));
        Assert.Throws<FormatException>(() => Synthesizer.Render(Tune("{}", "H4")));
    }

    [Fact]
    public void MusicIsMixedOutsideTheCollectedHeap()
    {
        // Arrays of this size would go to the heap of large objects, and the full collections they set off stop every
        // thread, the window's too.
        var tune = Tune("""{ "decay": 0.4 }""", string.Join(' ', Enumerable.Repeat("C4 E4 G4 G4+C5 -", 40)));

        // The first render also makes the reader of recipes.
        Synthesizer.Render(Tune("{}", "C4"), samples => samples.Length);
        var before = GC.GetAllocatedBytesForCurrentThread();

        var length = Synthesizer.Render(tune, samples => samples.Length);

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // At least ten seconds of sound makes the next limit meaningful: a twentieth of the
        // samples' own size, so one managed array of them would exceed it.
        Assert.InRange(length, 10 * Rate, int.MaxValue);
        Assert.InRange(allocated, 0, length * sizeof(float) / 20);
    }

    private static string Tune(string layer, string notes, bool loop = false) => $$"""
        {
          "loop": {{(loop ? "true" : "false")}},
          "reverb": 0.2,
          "instruments": { "only": [{{layer}}] },
          "patterns": { "tune": { "instrument": "only", "notes": ["{{notes}}"] } }
        }
        """;

    /// <summary>
    /// Correlates the first quarter of a second with a wave of the given frequency, so the sound
    /// must have at least Rate / 4 samples.
    /// </summary>
    private static double Strength(float[] samples, double hz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < Rate / 4; i++)
        {
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hz * i / Rate);
        }

        return sum.Magnitude;
    }
}
