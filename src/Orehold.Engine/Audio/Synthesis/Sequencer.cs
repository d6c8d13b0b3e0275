using static Orehold.Engine.Audio.AudioClip;

namespace Orehold.Engine.Audio;

/// <summary>Lays the notes of a recipe out in time and mixes them.</summary>
internal sealed class Sequencer : IDisposable
{
    private const float SoftVolume = 0.5f;

    // A held note lets go a little early, so that a repeated one is heard twice.
    private const double GapInSteps = 0.15;

    private readonly Recipe recipe;
    private readonly double stepSeconds;
    private readonly List<(int Start, NativeSamples Samples, float Volume)> placed = [];

    // A score uses few different notes, and rendering each only once is what makes it quick.
    private readonly Dictionary<(string Instrument, string Note, int Steps), NativeSamples> rendered = [];

    public Sequencer(Recipe recipe)
    {
        this.recipe = recipe;
        stepSeconds = 60 / recipe.Tempo / recipe.StepsPerBeat;
        var step = 0;
        try
        {
            if (recipe.Sound.Length > 0)
            {
                placed.Add((0, NoteRenderer.Render(recipe.Sound, Pitch.ConcertA, stepSeconds), 1));
            }

            foreach (var section in recipe.Arrangement ?? [string.Join(' ', recipe.Patterns.Keys)])
            {
                step = PlaceSection(section, step);
            }
        }
        catch
        {
            // A recipe with a fault in a later note lets go of the earlier ones.
            Dispose();
            throw;
        }

        Length = SampleAt(step);
    }

    /// <summary>The arrangement's length in samples, without what rings on after it.</summary>
    public int Length { get; }

    /// <summary>Mixes the notes into samples that the caller disposes of.</summary>
    public NativeSamples Mix(int spareSamples)
    {
        var end = placed.Select(note => note.Start + note.Samples.Length).Append(Length).Max();
        var mix = new NativeSamples(end + spareSamples);
        var into = mix.Span;
        foreach (var (start, notes, volume) in placed)
        {
            var samples = notes.Span;
            for (var i = 0; i < samples.Length; i++)
            {
                into[start + i] += samples[i] * volume;
            }
        }

        return mix;
    }

    /// <summary>Lets go of the notes, which a note placed many times shares.</summary>
    public void Dispose()
    {
        foreach (var samples in placed.Select(note => note.Samples).Distinct())
        {
            samples.Dispose();
        }
    }

    private int SampleAt(int step) => (int)Math.Round(step * stepSeconds * SampleRate);

    private int PlaceSection(string section, int start)
    {
        var end = start;
        foreach (var name in section.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            end = Math.Max(end, PlacePattern(recipe.Patterns[name], start));
        }

        return end;
    }

    private int PlacePattern(NotePattern pattern, int start)
    {
        var steps = pattern.Steps();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
            {
                continue;
            }

            var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            var volume = pattern.Volume * (steps[i].EndsWith('?') ? SoftVolume : 1);
            foreach (var note in steps[i].TrimEnd('?').Split('+'))
            {
                placed.Add((SampleAt(start + i), Note(pattern.Instrument, note, length), volume));
            }
        }

        return start + steps.Length;
    }

    private NativeSamples Note(string instrument, string note, int steps)
    {
        if (!rendered.TryGetValue((instrument, note, steps), out var samples))
        {
            samples = NoteRenderer.Render(recipe.Instruments[instrument], Pitch.Of(note), (steps - GapInSteps) * stepSeconds);
            rendered[(instrument, note, steps)] = samples;
        }

        return samples;
    }
}
