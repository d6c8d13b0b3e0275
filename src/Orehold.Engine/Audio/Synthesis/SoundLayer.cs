namespace Orehold.Engine.Audio;

/// <summary>One oscillator with its filter and envelope. Times are in seconds, intervals in semitones.</summary>
internal sealed record SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>A fixed pitch, in place of the note's.</summary>
    public double? Hz { get; init; }

    public double Ratio { get; init; } = 1;

    public double Volume { get; init; } = 1;

    public double Delay { get; init; }

    public double Attack { get; init; } = 0.002;

    public double Decay { get; init; } = 0.2;

    /// <summary>The level kept while the note is held. At 0 the layer rings out, however short the note.</summary>
    public double Sustain { get; init; }

    public double Release { get; init; } = 0.1;

    public double Slide { get; init; }

    /// <summary>How long the pitch slide and the filter sweep take; by default as long as the layer sounds.</summary>
    public double? Glide { get; init; }

    public double Vibrato { get; init; }

    public double Tremolo { get; init; }

    /// <summary>The speed of both vibrato and tremolo.</summary>
    public double WobbleHz { get; init; } = 5.5;

    /// <summary>The modulation index of a sine. It falls with the envelope, so a sound mellows as it fades.</summary>
    public double Fm { get; init; }

    public double FmRatio { get; init; } = 1;

    public FilterKind Filter { get; init; }

    public double Cutoff { get; init; } = 1000;

    public double? CutoffEnd { get; init; }

    public double Resonance { get; init; } = 0.7;
}
