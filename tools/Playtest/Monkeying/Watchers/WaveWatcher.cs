/*
 * Follows a run frame by frame through the battle's outcome flag, and throws when the game's wave
 * number departs from its own count. AfterFrame spots the start and end of each fight; BeginWave
 * checks that the wave is the next in turn and that the steps between fights took place, and
 * EndWave counts a win.
 */
namespace Orehold.Playtest;

/// <summary>Keeps its own count of the waves fought to their end, and finds a run that is ahead of it or behind.</summary>
internal sealed class WaveWatcher(Tally seen) : Watcher
{
    private GameRoundManager? run;
    private int chapter;
    private int wavesWon;
    private bool isFighting;
    private bool hasDug;
    private bool hasPicked;
    private bool isOver;

    public override void AfterFrame()
    {
        if (Round is not { } round)
        {
            return;
        }

        if (round != run)
        {
            (run, chapter, wavesWon, isFighting, isOver) = (round, round.currentChapter, 0, false, false);
            seen.Add(GameManager.Instance.isSpeedMode ? "runs in speed mode" : "runs");
        }

        hasDug |= round.isMining;
        hasPicked |= round.currentState == StateType.pickcard;
        var battle = BattleManager.Instance;
        // The two are opposites while nothing changes; equality marks a fight that has just begun
        // or just ended.
        if (isFighting == battle.HasOutcome)
        {
            isFighting = !isFighting;
            if (isFighting)
            {
                BeginWave(round);
            }
            else
            {
                EndWave(battle);
            }
        }

        Require(!isFighting || (round.isBattling && round.currentWave == wavesWon + 1), "the round moved on during a fight");
        // Comes after EndWave, so that a win in this same frame is already counted.
        if (!isOver && GameHost.Find<WinLoseMenu>() is { IsActive: true, resultGO.Active: true })
        {
            isOver = true;
            seen.Add(battle.mainGate.currentHP > 0 ? "runs won" : "runs lost");
            Require(battle.mainGate.currentHP <= 0 || wavesWon == round.TotalWaves, "the chapter was won early");
        }
    }

    private void BeginWave(GameRoundManager round)
    {
        // A new chapter numbers its waves from 1 again, so the old count must be complete before
        // it is reset.
        if (round.currentChapter != chapter)
        {
            Require(
                wavesWon == ChapterManager.Instance.GetTotalWaves(chapter, round.currentArea), "the next chapter began early");
            (chapter, wavesWon) = (round.currentChapter, 0);
        }

        Require(!isOver && round.currentWave == wavesWon + 1, "a fight began out of turn");
        Require(
            wavesWon == 0 || (hasPicked && (hasDug || round.gameRound is SpeedModeGameRound)), "a dig or a pick was left out");
        // Each interval between fights needs its own dig and pick, so both are forgotten once the
        // fight begins.
        hasDug = hasPicked = false;
    }

    private void EndWave(BattleManager battle)
    {
        // A fallen gate ends the fight without a win, so the count stays.
        if (battle.mainGate.currentHP > 0)
        {
            Require(
                battle.enemyListIndex >= battle.enemyList.Count
                && battle.aliveBattleEnemies.TrueForAll(enemy => enemy.currentHP <= 0),
                "a wave was won with enemies left");
            wavesWon++;
            seen.Add(battle.isBossFight() ? "waves won against a boss" : "waves won");
        }
    }

    private void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new FindingException(
                $"A wave was skipped: {fault}, at {run!.CurrentWaveIdentifier} with {wavesWon} waves won.");
        }
    }
}
