namespace Orehold.Engine.Audio;

/// <summary>The loudspeakers: plays any number of clips at once.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Starts a clip, and returns a number for the voice that plays it. Numbers of finished voices are ignored.
    /// </summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
