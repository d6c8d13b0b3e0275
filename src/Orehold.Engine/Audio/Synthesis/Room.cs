namespace Orehold.Engine.Audio;

/// <summary>The reverb of a small wooden room, which dies away within a second.</summary>
internal static class Room
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Keeps the echoes of silence above the denormal numbers, which are very slow to work with.
    private const float Floor = 1e-15f;

    // Prime numbers of samples, so that the echoes never line up into a ringing pitch.
    private static readonly int[] EchoDelays = [1087, 1283, 1511, 1733];
    private static readonly int[] DiffuserDelays = [241, 523];

    public static void Reverberate(Span<float> samples, float amount)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new DelayLine(delay));
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine(delay));
        var gain = amount / echoes.Length;
        foreach (ref var sample in samples)
        {
            var wet = 0f;
            foreach (var line in echoes)
            {
                wet += line.Echo(sample);
            }

            foreach (var line in diffusers)
            {
                wet = line.Diffuse(wet);
            }

            sample += wet * gain;
        }
    }

    private sealed class DelayLine(int delay)
    {
        private readonly float[] line = new float[delay];
        private int slot;
        private float dulled;

        public float Echo(float dry)
        {
            dulled += (line[slot] - dulled) * Brightness;
            Feed(dry + (dulled * Feedback) + Floor);
            return dulled;
        }

        public float Diffuse(float sample)
        {
            var delayed = line[slot];
            var fed = sample + (delayed * Diffusion);
            Feed(fed);
            return delayed - (fed * Diffusion);
        }

        private void Feed(float sample)
        {
            line[slot] = sample;
            slot = slot + 1 < line.Length ? slot + 1 : 0;
        }
    }
}
