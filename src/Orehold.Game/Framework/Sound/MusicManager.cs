/*
 * Plays the menu or game track on one audio source on its own node, added at first use. Init sets
 * volume and looping before it starts the menu track; a later track replaces the clip on that
 * source.
 */
namespace Orehold.Game.Framework;

/// <summary>Loops one track for each scene. Switched off, it plays on unheard.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    private AudioSource audioPlayer => Node.Get<AudioSource>() ?? Node.Add(new AudioSource());

    public void Init()
    {
        SetVolume();
        audioPlayer.Loop = true;
        PlayMainMenuMusic();
    }

    /// <summary>
    /// The switch is read only here, so this has to be called again after DeviceSwitch.Music
    /// changes.
    /// </summary>
    public void SetVolume() => audioPlayer.Volume = DeviceSwitch.Music.IsOn ? 1 : 0;

    public void PlayMainMenuMusic() => Play("music/MainMenu");

    public void PlayMainGameMusic() => Play("music/MainGame");

    private void Play(string path)
    {
        audioPlayer.Clip = Assets.Clip(path);
        audioPlayer.Play();
    }
}
