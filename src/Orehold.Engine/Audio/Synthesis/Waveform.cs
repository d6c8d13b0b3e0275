namespace Orehold.Engine.Audio;

/// <summary>What an oscillator produces.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}
