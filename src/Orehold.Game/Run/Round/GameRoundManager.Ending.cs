namespace Orehold.Game.Run;

// Winning, losing and second chances.
public sealed partial class GameRoundManager
{
    private const float LoseScreenDelay = 2;
    private const int RevivedGatePercent = 50;

    private static WinLoseMenu ResultMenu => Scene.Find<WinLoseMenu>(includeInactive: true)!;

    public void GameWin()
    {
        BattleManager.Instance.flagAnimation.PlayAnimation("End");

        // Speed mode numbers its own chapters, which say nothing about the campaign.
        if (!GameManager.Instance.isSpeedMode)
        {
            ChapterManager.Instance.FinishChapter(currentChapter);
        }

        ResultMenu.ShowWin();
        Time.Scale = 0;
        AnalyticsManager.Instance.LogFinishChapter(currentChapter);
        SfxManager.Instance.PlayBattleChapterWin();
        SaveDataManager.Instance.AddCurrentValueDict("winningStreak", 1);
        SaveDataManager.Instance.SetCurrentValueDict("losingStreak", 0);
        EloManager.Instance.UpdateElo(true);
        foreach (var identifier in MinionManager.Instance.minionUniqueIdentifiers)
        {
            BattlePassQuestManager.Instance.WinChapterWithAMergedMinion(identifier);
        }

        if (ABTestManager.Instance.GetTestVersion(ABTestManager.UpgradeTabUnlock) != "0")
        {
            UnlockUpgradeTab();
        }

        EndGame();
    }

    /// <summary>The gate has fallen. The loss itself is booked by the result screen, once no revive is coming.</summary>
    public void GameLose()
    {
        SfxManager.Instance.PlayBattleLoseSfx();
        BattleArea.Instance.kingsAnim.PlayAnimation("Lose");
        BattleArea.Instance.BreakGate();
        BattleManager.Instance.battleFullyFinished = true;

        // A frame later, as this one saves.
        After(Wait.NextFrame, () => ResultMenu.ForeseeLoss());
        Run(finishWithRoutine());
        failGameLogic();
        EndGame();
    }

    public void failGameLogic() => UnlockUpgradeTab();

    /// <summary>Clearing the field steps the round, which replays the mine and the pick before the lost wave.</summary>
    public void Revive()
    {
        reviveTime++;
        Time.Scale = 1;
        BattleArea.Instance.ReviveGate();
        BattleManager.Instance.mainGate.Revive(RevivedGatePercent);
        BattleManager.Instance.EndBattle(false);
        RestartLastWave();
    }

    public void Redig()
    {
        redigTime++;
        RestartLastWave();

        // The pick screen showed the gate's bar; the mine comes next, as after a won wave, without it.
        BattleManager.Instance.battleHPBars.Active = false;
        Hud.Instance.HideWave();
        Next();
    }

    private static void EndGame()
    {
        var quests = BattlePassQuestManager.Instance;
        quests.PlayBattles();
        foreach (var identifier in MinionManager.Instance.minionUniqueIdentifiers)
        {
            quests.FinishChapterWithAMergedMinion(identifier);
        }

        quests.UpdateQuestsProgress();
        SaveDataManager.Instance.SaveData();
    }

    private static IEnumerator<Wait> finishWithRoutine()
    {
        yield return Wait.Seconds(LoseScreenDelay);
        ResultMenu.ShowLose();
        Time.Scale = 0;
    }

    private void RestartLastWave()
    {
        if (--currentWave < 0)
        {
            Log.Info("currentWave < 0");
            return;
        }

        currentState = StateType.battle;
        BattleManager.Instance.SetEncounterInfo();
    }

    private void UnlockUpgradeTab()
    {
        if (currentChapter > 1)
        {
            SaveDataManager.Instance.SetCurrentValueDict("loseBattleToUnlockUpgrade", 1);
        }
    }
}
