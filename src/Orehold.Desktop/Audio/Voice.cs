using System.Diagnostics;

namespace Orehold.Desktop;

/// <summary>One playing of a clip. It is silent until the clip is rendered, so no frame waits for the synthesiser.</summary>
internal sealed unsafe class Voice : IDisposable
{
    /// <summary>A loop keeps this much queued, to play on while a dragged window holds up the frames.</summary>
    private const int LoopReserveBytes = 30 * AudioClip.SampleRate * sizeof(short);

    /// <summary>Later than this, a sound no longer belongs to what caused it.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(300);

    private readonly long created = Stopwatch.GetTimestamp();
    private readonly SDL_AudioStream* stream;
    private bool hasStarted;

    public Voice(int number, SDL_AudioDeviceID device, PinnedSamples source, float volume, float pitch, bool loops)
    {
        (Number, Source, Loops) = (number, source, loops);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SetVolume(volume);
        SDL_BindAudioStream(device, stream);
    }

    public int Number { get; }

    public PinnedSamples Source { get; }

    public bool Loops { get; }

    public TimeSpan Age => Stopwatch.GetElapsedTime(created);

    public bool IsOver => !Loops && (hasStarted ? SDL_GetAudioStreamAvailable(stream) <= 0 : Age > LongestWait);

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume / Limiter.Headroom);

    public void Feed()
    {
        var isHungry = Loops ? SDL_GetAudioStreamQueued(stream) < LoopReserveBytes : !hasStarted;
        if (isHungry && Source.ByteCount > 0)
        {
            hasStarted = true;
            SDL_PutAudioStreamDataNoCopy(stream, Source.Address, Source.ByteCount, null, 0);
            if (!Loops)
            {
                SDL_FlushAudioStream(stream);
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
