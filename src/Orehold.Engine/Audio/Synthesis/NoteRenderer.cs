/*
 * Turns a note's layers into one mono buffer, mixed by addition. Render sizes the buffer for the
 * layer that ends last, then AddLayer runs each layer through its own oscillator and filter.
 * Controls are computed per block, while the level moves in a straight line between blocks. The
 * caller must dispose the returned samples.
 */
using static Orehold.Engine.Audio.AudioClip;

namespace Orehold.Engine.Audio;

/// <summary>Renders one note of an instrument.</summary>
internal static class NoteRenderer
{
    // Envelopes and sweeps move slowly, so they are worked out once for this many samples.
    private const int Block = 16;
    private const double FadeSteepness = 4.6;

    public static NativeSamples Render(SoundLayer[] layers, double hz, double held)
    {
        var seconds = layers.Max(layer => layer.Delay + Duration(layer, held));
        // Layers write whole blocks, so one lasting 100 samples fills 112; the two spare blocks
        // take that overrun.
        var samples = new NativeSamples((int)(seconds * SampleRate) + (2 * Block));
        for (var i = 0; i < layers.Length; i++)
        {
            // A layer with its own Hz ignores the note's pitch. The fixed seed makes noise repeat
            // exactly between renders.
            AddLayer(samples.Span, layers[i], (layers[i].Hz ?? hz) * layers[i].Ratio, held, seed: i);
        }

        return samples;
    }

    private static double Duration(SoundLayer layer, double held) =>
        layer.Sustain > 0 ? held + layer.Release : layer.Attack + layer.Decay;

    private static void AddLayer(Span<float> samples, SoundLayer layer, double hz, double held, int seed)
    {
        var oscillator = new Oscillator(layer, hz, seed);
        var filter = new SweptFilter(layer.Filter, layer.Resonance);
        var duration = Duration(layer, held);
        var at = (int)(layer.Delay * SampleRate);
        var volume = layer.Volume;
        var level = 0.0;
        for (var done = 0; done < duration * SampleRate; done += Block)
        {
            // Taken at the block's end, the point that the level climbs to.
            var time = (double)(done + Block) / SampleRate;
            var glide = Math.Min(1, time / (layer.Glide ?? duration));
            var wobble = Math.Sin(Math.Tau * layer.WobbleHz * time);
            var step = hz * Pitch.Ratio((layer.Slide * glide) + (layer.Vibrato * wobble)) / SampleRate;
            var target = Envelope(layer, time, held) * (1 - (layer.Tremolo * (1 - wobble) / 2));
            var rise = (target - level) / Block;
            // Moves by equal ratios: from 400 to 1600, halfway is 800.
            filter.Tune(layer.Cutoff * Math.Pow((layer.CutoffEnd ?? layer.Cutoff) / layer.Cutoff, glide));
            for (var i = 0; i < Block; i++)
            {
                samples[at++] += (float)(filter.Apply(oscillator.Next(step, level)) * level * volume);
                level += rise;
            }
        }
    }

    private static double Envelope(SoundLayer layer, double time, double held)
    {
        var level = time < layer.Attack
            ? time / layer.Attack
            : layer.Sustain + ((1 - layer.Sustain) * Fade((time - layer.Attack) / layer.Decay));
        // Release scales whatever level was reached, so a note let go during its attack doesn't
        // jump.
        return layer.Sustain > 0 && time > held ? level * Fade((time - held) / layer.Release) : level;
    }

    // An exponential fall, lowered a little so that it ends at exactly zero and leaves no click.
    private static double Fade(double progress) =>
        progress >= 1 ? 0 : (Math.Exp(-FadeSteepness * progress) - Math.Exp(-FadeSteepness)) / (1 - Math.Exp(-FadeSteepness));
}
