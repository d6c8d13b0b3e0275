namespace Orehold.Engine.Audio;

/// <summary>Plays one held clip, and any number of one-shots over it. The held clip stops with the node.</summary>
public sealed class AudioSource : Component
{
    private int? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when the held clip starts.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is { } playing)
            {
                Output.SetVolume(playing, value);
            }
        }
    } = 1;

    /// <summary>The held clip has been started and not stopped.</summary>
    public bool IsPlaying => voice is not null;

    private static IAudioOutput Output => Host.Current.Options.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        voice = Clip is null ? null : Output.Play(Clip, Volume, 1, Loop);
    }

    public void Stop()
    {
        if (voice is { } playing)
        {
            Output.Stop(playing);
            voice = null;
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (Volume > 0)
        {
            Output.Play(clip, Volume * volume, pitch, loop: false);
        }
    }

    protected internal override void OnDeactivate() => Stop();

    protected internal override void OnDestroy() => Stop();
}
