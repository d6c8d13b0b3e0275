namespace Orehold.Engine.Audio;

/// <summary>A sound, synthesised from its recipe when it is first needed.</summary>
public sealed class AudioClip(string file)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(() => Synthesizer.Render(File.ReadAllText(file), Quantize));

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>Mono samples. May be asked for on any thread.</summary>
    public short[] Samples => samples.Value;

    private static short[] Quantize(ReadOnlySpan<float> exact)
    {
        // An output holds the samples still. On the ordinary heap that would keep the synthesiser's garbage
        // around them in memory.
        var rounded = GC.AllocateUninitializedArray<short>(exact.Length, pinned: true);
        for (var i = 0; i < exact.Length; i++)
        {
            rounded[i] = (short)MathF.Round(exact[i] * short.MaxValue);
        }

        return rounded;
    }
}
