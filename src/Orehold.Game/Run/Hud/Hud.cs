/*
 * Copies the round's gold and wave numbers into the labels when updateGold or updateWave is
 * called; it does not poll for changes.
 */
namespace Orehold.Game.Run;

/// <summary>The run's gold and wave counter.</summary>
public sealed class Hud : Singleton<Hud>, ISceneManager
{
    public Label goldText = null!;
    public Label waveText = null!;
    public Node[] hardWaveItems = [];
    public Node wave = null!;
    public Node goldIcon = null!;

    public void updateGold()
    {
        var text = $"{GameRoundManager.Instance.gold}";
        // Calls that leave the amount as it was must not set off the punch.
        if (goldText.Text != text)
        {
            goldText.Text = text;
            // A punch cut short could leave the icon at an odd size, so the scale restarts from 1.
            goldIcon.KillTweens();
            goldIcon.Scaled(1).PunchScale(0.25f, 0.3f).InRealTime();
        }
    }

    public void updateWave()
    {
        var round = GameRoundManager.Instance;
        var isHard = round.isCurrentWaveHard();
        foreach (var item in hardWaveItems)
        {
            item.Active = isHard;
        }

        waveText.Text = $"{Kit.Term("hudWave")}\n{round.currentWave}/{round.TotalWaves}";
    }

    public void ShowWave() => wave.Active = true;

    public void HideWave() => wave.Active = false;
}
