namespace Orehold.Engine.Audio;

/// <summary>The raw wave of one layer, sample by sample.</summary>
internal sealed class Oscillator(SoundLayer layer, double hz, int seed)
{
    private readonly Waveform wave = layer.Wave;
    private readonly Random noise = new(seed);
    private readonly PluckedString? plucked = layer.Wave == Waveform.Pluck ? new PluckedString(hz) : null;
    private double phase;
    private double modulatorPhase;

    /// <summary>The next sample, at a frequency given in cycles per sample.</summary>
    public double Next(double step, double level)
    {
        phase = (phase + step) % 1;
        return wave switch
        {
            Waveform.Sine => Math.Sin((Math.Tau * phase) + Modulation(step, level)),
            Waveform.Triangle => (4 * Math.Abs(phase - 0.5)) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            Waveform.Noise => (noise.NextDouble() * 2) - 1,
            _ => plucked!.Next(),
        };
    }

    // The drop is rounded off over two samples, since a sharp one aliases into a squeal.
    private static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - (phase / step));
        var before = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    private double Modulation(double step, double level)
    {
        modulatorPhase += step * layer.FmRatio;
        return layer.Fm * level * Math.Sin(Math.Tau * modulatorPhase);
    }
}
