namespace Orehold.Playtest;

/// <summary>An output that only notes which clips are started.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every clip so far, in the order in which they started.</summary>
    public List<AudioClip> Played { get; } = [];

    /// <summary>How often a clip has been started, by its file name without folder and ending.</summary>
    public int Count(string name) => Played.Count(clip => clip.Name == name);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Played.Add(clip);
        return Played.Count;
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }
}
