/*
 * Each Apply call filters one sample and carries two states over to the next, so a sound needs its
 * own instance and its samples in order.
 */
namespace Orehold.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class SweptFilter(FilterKind kind, double resonance)
{
    private readonly double damping = 1 / resonance;
    private double gain;
    private double bandState;
    private double lowState;

    /// <summary>
    /// The cap stays below 0.5, where the tangent has its pole; at 0.45 the gain is about 6.3.
    /// </summary>
    public void Tune(double hz) => gain = Math.Tan(Math.PI * Math.Min(hz / AudioClip.SampleRate, 0.45));

    public double Apply(double input)
    {
        if (kind == FilterKind.None)
        {
            return input;
        }

        // Solved for high first, because band and low of this same sample follow from it.
        var high = (input - ((damping + gain) * bandState) - lowState) / (1 + (gain * (damping + gain)));
        var band = bandState + (gain * high);
        var low = lowState + (gain * band);
        bandState = band + (gain * high);
        lowState = low + (gain * band);
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => high,
        };
    }
}
