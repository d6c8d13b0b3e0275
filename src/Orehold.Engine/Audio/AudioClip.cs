namespace Orehold.Engine.Audio;

/// <summary>A sound, synthesised from its recipe when it is first needed.</summary>
public sealed class AudioClip(string file)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(
        Synthesizer.Render(File.ReadAllText(file)), static sample => (short)MathF.Round(sample * short.MaxValue)));

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>Mono samples. May be asked for on any thread.</summary>
    public short[] Samples => samples.Value;
}
