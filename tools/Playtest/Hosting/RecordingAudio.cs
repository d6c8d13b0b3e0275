namespace Orehold.Playtest;

/// <summary>An output that only notes what would be heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every voice so far, in the order in which they started.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>How often a clip has been started, by its file name without folder and ending.</summary>
    public int Count(string name) => Voices.Count(voice => voice.Clip.Name == name);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Voices.Add(new Voice(clip, volume, pitch, loop));
        return Voices.Count - 1;
    }

    public void SetVolume(int voice, float volume) => Voices[voice] = Voices[voice] with { Volume = volume };

    public void Stop(int voice) => Voices[voice] = Voices[voice] with { IsStopped = true };

    public readonly record struct Voice(AudioClip Clip, float Volume, float Pitch, bool Loops, bool IsStopped = false);
}
