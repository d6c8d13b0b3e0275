namespace Orehold.Desktop;

/// <summary>Plays each voice through a stream of its own, which SDL mixes.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int MostVoices = 32;
    private const int MostVoicesOfOneClip = 3;

    /// <summary>Copies of a sound that start closer together than this merge into a buzz.</summary>
    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromMilliseconds(70);

    private readonly SDL_AudioDeviceID device;
    private readonly Dictionary<AudioClip, PinnedSamples> samples = [];
    private readonly List<Voice> voices = [];
    private int lastNumber;
    private bool isPaused;

    private SdlAudio(SDL_AudioDeviceID device)
    {
        this.device = device;
        Limiter.Attach(device);
    }

    /// <summary>Null on a machine without sound.</summary>
    public static SdlAudio? TryOpen()
    {
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SdlAudio(device);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!samples.TryGetValue(clip, out var source))
        {
            samples[clip] = source = new PinnedSamples(clip);
        }

        lastNumber++;
        if (loop || MakeRoomFor(source))
        {
            voices.Add(new Voice(lastNumber, device, source, volume, pitch, loop));
            voices[^1].Feed();
        }

        return lastNumber;
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.SetVolume(volume);

    public void Stop(int voice) => End(Find(voice));

    /// <summary>Keeps the streams fed and clears finished ones away. Called every frame.</summary>
    public void Update(bool isSuspended)
    {
        if (isPaused != isSuspended)
        {
            isPaused = isSuspended;
            _ = isPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].Feed();
            if (voices[i].IsOver)
            {
                End(voices[i]);
            }
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
        foreach (var source in samples.Values)
        {
            source.Dispose();
        }
    }

    /// <summary>In a big battle old sounds give way to new ones. False when the new one is not worth playing.</summary>
    private bool MakeRoomFor(PinnedSamples source)
    {
        Voice? oldestCopy = null, oldest = null;
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Loops)
            {
                continue;
            }

            oldest ??= voice;
            if (voice.Source == source)
            {
                if (voice.Age < ShortestRepeat)
                {
                    return false;
                }

                oldestCopy ??= voice;
                copies++;
            }
        }

        End(copies >= MostVoicesOfOneClip ? oldestCopy : voices.Count >= MostVoices ? oldest : null);
        return true;
    }

    private Voice? Find(int number) => voices.Find(voice => voice.Number == number);

    private void End(Voice? voice)
    {
        if (voice is not null)
        {
            voices.Remove(voice);
            voice.Dispose();
        }
    }
}
