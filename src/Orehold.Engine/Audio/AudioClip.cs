namespace Orehold.Engine.Audio;

/// <summary>A sound, synthesised from its recipe when it is first needed.</summary>
public sealed class AudioClip(string file)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() => Synthesizer.Render(File.ReadAllText(file)));

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>Mono samples from -1 to 1. May be asked for on any thread.</summary>
    public float[] Samples => samples.Value;
}
