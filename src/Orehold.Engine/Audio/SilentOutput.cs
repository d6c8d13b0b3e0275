namespace Orehold.Engine.Audio;

/// <summary>The output of a machine without sound.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public int Play(AudioClip clip, float volume, float pitch, bool loop) => 0;

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }
}
