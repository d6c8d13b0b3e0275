namespace Orehold.Game.Battle;

// Kills, the win or the loss, and the clearing of the field.
public sealed partial class BattleManager
{
    public List<int> oreDropType = [];
    public int killedEnemy;

    private bool isDecided;
    private bool hasEnded;

    /// <summary>
    /// No fight is open. Shots and blows still land after the last kill or the gate's fall, but they must not change the
    /// result: from then on nothing is summoned and the gate takes no damage.
    /// </summary>
    public bool HasOutcome => isDecided || battleFullyFinished;

    public void EnemyDie(BattleCharacter character)
    {
        if (!battleStarted)
        {
            return;
        }

        aliveBattleEnemies.Remove(character);
        PayForKill(character);
        killedEnemy++;
        UpdateEnemyCount();
        WinIfFieldIsClear();
    }

    public void GateDie()
    {
        if (!HasOutcome)
        {
            isDecided = true;
            GameRoundManager.Instance.GameLose();
        }
    }

    /// <summary>Ends the wave, once. A lost wave gets here only when the player revives.</summary>
    public void EndBattle(bool isWin)
    {
        if (hasEnded || (isWin && HasOutcome))
        {
            return;
        }

        isDecided = hasEnded = true;
        killedEnemy = 0;
        ClearEnemySpawnList();
        battleInProgress.Node.Active = false;
        if (isWin)
        {
            SfxManager.Instance.PlayBattleWaveWinSfx();
            King.PlayAnimationOnceWithFollowing("Win", "Idle");
        }

        foreach (var identifier in MinionManager.Instance.minionUniqueIdentifiers)
        {
            BattlePassQuestManager.Instance.CLearWavesWithMinion(identifier);
        }

        Run(ClearBattle());
    }

    private void WinIfFieldIsClear()
    {
        if (aliveBattleEnemies.Count == 0 && enemyListIndex >= enemyList.Count)
        {
            EndBattle(isWin: true);
        }
    }

    private void PayForKill(BattleCharacter enemy)
    {
        var isGold = oreDropType is [] or [WavePlan.GoldDrop, ..];
        if (oreDropType.Count > 0)
        {
            oreDropType.RemoveAt(0);
        }

        var score = MineScoreVisualization.Instance;
        if (isGold)
        {
            var least = CSVLoader.Instance.GetRequiredInt("killEnemyAddGoldCountMin");
            var most = CSVLoader.Instance.GetRequiredInt("killEnemyAddGoldCountMax");
            score.AddBase(Dice.Range(least, most + 1));
        }
        else
        {
            score.AddMultiplierValue(1);
        }

        score.ShowCollectionFromBattle(enemy.Node, isGold);
    }

    private IEnumerator<Wait> ClearBattle()
    {
        yield return Wait.Seconds(1);
        yield return Wait.NextFrame;

        battleTimer = 0;
        battleHPBars.Active = false;
        Hud.Instance.HideWave();

        // Kills can still come in during the last second, and must not count against the next wave.
        enemyCount = killedEnemy = 0;
        isPaused = false;
        battleFullyFinished = true;
        ClearField();

        var gateHeal = SkillManager.Instance.buffManager.GetBuffValue("castleHealAfterBattle");
        if (gateHeal > 0)
        {
            mainGate.HealPercent(gateHeal, false);
        }

        EventPool.Trigger(EventPoolNames.FinishBattle);
        GameRoundManager.Instance.Next();
    }

    private void ClearField()
    {
        // The parent also holds those that no list does: corpses, and enemies that were never shown.
        enemyParent.DestroyChildren();
        aliveBattleEnemies.Clear();
        allBattleEnemies.Clear();
        allBattleMinions.FindAll(minion => minion.isTempGenerated).ForEach(RemoveMinion);
        battleItemParent.DestroyChildren();
        groundItems.Clear();
        Array.ForEach([.. allProjectiles], shot => shot.Clear());
        allBattleMinions.ForEach(minion => minion.Reset());
    }
}
