using static Orehold.Engine.Audio.AudioClip;

namespace Orehold.Engine.Audio;

/// <summary>Turns a recipe (docs/sound.md) into samples. The same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    /// <summary>Makes of a render's samples what outlives it, as they are gone once it ends.</summary>
    public delegate T Keeper<out T>(ReadOnlySpan<float> samples);

    /// <summary>A copy of the samples.</summary>
    public static float[] Render(string json) => Render(json, samples => samples.ToArray());

    public static T Render<T>(string json, Keeper<T> keep)
    {
        var recipe = Recipe.Parse(json);
        using var sequencer = new Sequencer(recipe);
        using var mix = sequencer.Mix(spareSamples: SampleRate);
        var samples = mix.Span;
        if (recipe.Reverb > 0)
        {
            Room.Reverberate(samples, recipe.Reverb);
        }

        Mastering.RemoveOffset(samples);
        var sound = recipe.Loop ? Mastering.WrapTail(samples, sequencer.Length) : Mastering.TrimTail(samples);
        Mastering.Normalize(sound, recipe.Peak);
        return keep(sound);
    }
}
