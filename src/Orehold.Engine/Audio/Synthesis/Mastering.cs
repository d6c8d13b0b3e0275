namespace Orehold.Engine.Audio;

/// <summary>The last steps of a render: centring, a clean end or seam, and the level.</summary>
internal static class Mastering
{
    private const double OffsetCutoffHz = 20;
    private const float InaudibleShare = 0.003f;
    private const int FadeSamples = 256;

    public static void RemoveOffset(Span<float> samples)
    {
        var offset = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            offset += (samples[i] - offset) * (Math.Tau * OffsetCutoffHz / AudioClip.SampleRate);
            samples[i] -= (float)offset;
        }
    }

    /// <summary>Adds what rings on past the end of a loop to its start, where it is heard on the next lap.</summary>
    public static Span<float> WrapTail(Span<float> samples, int length)
    {
        if (length == 0)
        {
            throw new FormatException("A loop needs a pattern to give it its length.");
        }

        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>Fades out where the sound has become too faint to hear, so that it frees its voice early.</summary>
    public static Span<float> TrimTail(Span<float> samples)
    {
        var threshold = Peak(samples) * InaudibleShare;
        var end = samples.Length;
        while (end > 0 && !(Math.Abs(samples[end - 1]) > threshold))
        {
            end--;
        }

        var trimmed = samples[..end];
        for (var i = 0; i < Math.Min(FadeSamples, trimmed.Length); i++)
        {
            trimmed[^(i + 1)] *= (float)i / FadeSamples;
        }

        return trimmed;
    }

    public static void Normalize(Span<float> samples, float peak)
    {
        var gain = peak / Math.Max(Peak(samples), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }
}
