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

    public static void Reverberate(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(samples, wet, delay);
        }

        foreach (var delay in DiffuserDelays)
        {
            Diffuse(wet, delay);
        }

        var gain = amount / EchoDelays.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * gain;
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var slot = i % delay;
            dulled += (line[slot] - dulled) * Brightness;
            wet[i] += dulled;
            line[slot] = dry[i] + (dulled * Feedback) + Floor;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var slot = i % delay;
            var delayed = line[slot];
            line[slot] = samples[i] + (delayed * Diffusion);
            samples[i] = delayed - (line[slot] * Diffusion);
        }
    }
}
