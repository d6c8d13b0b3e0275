namespace Orehold.Game.Framework;

/// <summary>Plays the sound effects under "sfx/".</summary>
public sealed partial class SfxManager : Singleton<SfxManager>
{
    private const string SkillFolder = "skill/";

    // By prefix and name, so that a battle's many sounds build no paths.
    private readonly Dictionary<(string Prefix, string Name), AudioClip?> clips = [];

    private AudioSource audioPlayer => Node.Get<AudioSource>() ?? Node.Add(new AudioSource());

    public void Init() => SetVolume();

    public void SetVolume() => audioPlayer.Volume = DeviceSwitch.Effects.IsOn ? 1 : 0;

    public void PlayOneShot(string name, bool useVariation = false) => Play("", name, useVariation);

    /// <summary>Starts a clip on the caller's own source, which is silent too while effects are switched off.</summary>
    public void PlaySound(AudioSource source, string name, bool loop)
    {
        source.Clip = audioPlayer.Volume > 0 ? Find("", name) : null;
        source.Loop = loop;
        source.Play();
    }

    public void PlaySkillSound(AudioSource source, string? name, bool loop) => PlaySound(source, SkillFolder + name, loop);

    public void StopSound(AudioSource source) => source.Stop();

    private void Play(string prefix, string name, bool useVariation)
    {
        if (Find(prefix, name) is not { } clip)
        {
            Log.Warning("no sfx for " + prefix + name);
        }
        else if (useVariation)
        {
            audioPlayer.PlayOneShot(clip, volume: Dice.Range(0.9f, 1.1f), pitch: Dice.Range(0.95f, 1.05f));
        }
        else
        {
            audioPlayer.PlayOneShot(clip);
        }
    }

    private AudioClip? Find(string prefix, string name)
    {
        if (!clips.TryGetValue((prefix, name), out var clip))
        {
            clips[(prefix, name)] = clip = Assets.Clip("sfx/" + prefix + name);
        }

        return clip;
    }
}
