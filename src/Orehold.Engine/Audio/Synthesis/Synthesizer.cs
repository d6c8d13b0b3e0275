using static Orehold.Engine.Audio.AudioClip;

namespace Orehold.Engine.Audio;

/// <summary>Turns a recipe (docs/sound.md) into samples. The same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    public static ReadOnlySpan<float> Render(string json)
    {
        var recipe = Recipe.Parse(json);
        var sequencer = new Sequencer(recipe);
        var samples = sequencer.Mix(spareSamples: SampleRate);
        if (recipe.Reverb > 0)
        {
            Room.Reverberate(samples, recipe.Reverb);
        }

        Mastering.RemoveOffset(samples);
        var sound = recipe.Loop ? Mastering.WrapTail(samples, sequencer.Length) : Mastering.TrimTail(samples);
        Mastering.Normalize(sound, recipe.Peak);
        return sound;
    }
}
