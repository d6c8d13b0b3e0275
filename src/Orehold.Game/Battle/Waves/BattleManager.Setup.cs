/*
 * Picks the encounter row for the current wave and carries the battle from there to its first
 * frame of fighting. StartBattleWithWave makes the choice and starts a coroutine, which waits for
 * the preparation and any card offer, renews the field's lists, plans and summons the enemies, and
 * opens the fight a frame later in BeginFight. Until then battleFullyFinished keeps OnUpdate from
 * moving the field. The extra first-wave steps all hang on the same isFirstWave value, read once
 * at the start.
 */
namespace Orehold.Game.Battle;

// From the choice of a wave's row to its first frame of fighting.
public sealed partial class BattleManager
{
    public BattleEncounterInfo? encounterInfo;
    public BossData? bossData;

    public bool isBossFight() => bossData is not null;

    /// <summary>
    /// Speed mode has a single row for each wave, while the normal tables hold variants and one is
    /// drawn at random, so a second call for the same wave can give another row. The boss data and
    /// the enemy icon follow from the row drawn.
    /// </summary>
    public void SetEncounterInfo()
    {
        diedPlayerMinionList.Clear();
        var tables = CSVLoader.Instance;
        var wave = GameRoundManager.Instance.CurrentWaveIdentifier;
        encounterInfo = GameManager.Instance.isSpeedMode
            ? tables.speedModeEncounterInfoDict[wave]
            : tables.encounterInfoDict[wave].RandomItem();
        bossData = BossData.Parse(encounterInfo.bossMode);
        if (isBossFight())
        {
            SetEnemyBossIcon();
        }
        else
        {
            ResetEnemyIcon();
        }
    }

    public void StartBattleWithWave()
    {
        var isFirstWave = GameRoundManager.Instance.currentWave == 1;
        SetEncounterInfo();
        var encounter = encounterInfo!;
        SetSpawnIntervals(encounter);
        // These two flags are cleared only as a run's first wave starts, so a press in wave 2
        // still counts in wave 3.
        if (isFirstWave)
        {
            pressedRefresh = pressedBuyAll = false;
        }

        Menus.Instance.ShowBattle(skipMove: isFirstWave);
        Run(StartBattleWithEncounterRoutine(encounter, isFirstWave));
        if (!string.IsNullOrEmpty(encounter.seed))
        {
            MineManager.Instance.SetMapId(encounter.seed);
        }
    }

    private IEnumerator<Wait> StartBattleWithEncounterRoutine(BattleEncounterInfo encounter, bool isFirstWave)
    {
        BattleArea.Instance.bkSprite.Sprite = SpriteUtils.ChapterBK(ChapterManager.Instance.currentChapter);
        MineScoreVisualization.Instance.InitScore();
        // Enemy bonuses are dropped at the start of each wave; the player's are left alone here.
        enemyBuffManager.ClearBuff();
        enemyListIndex = 0;
        IsPreparingBattle = true;
        // Worked out once, because it is needed both before and after the wait: the menu painted
        // ahead is then the one that is offered.
        var offersStartCards = isFirstWave
            && GameRoundManager.Instance.currentChapter >= CSVLoader.Instance.GetRequiredInt("startPickThreeChapter");
        if (isFirstWave)
        {
            // Shown as the wave sets off, after all else that the run's opening orders, which the painter then takes first.
            PaintEnemyBarAhead();
        }

        if (offersStartCards)
        {
            // Ordered before the telescope and the army, which the painter then takes first, as they are shown first.
            Scene.Find<PickSkillMenu>(includeInactive: true)!.PaintPickThreeAhead();
        }

        yield return Wait.For(prepareBattle(isFirstWave));
        if (offersStartCards)
        {
            yield return Wait.For(OfferStartCards());
        }

        AnnounceWave();
        // Must come before the summoning, as it empties the enemy lists and sets createdEnemies
        // back to zero.
        RenewRegistry();
        enemyList = WavePlan.Enemies(encounter);
        summonAllEnemies();
        PaintEnemiesAhead();
        ShowBars();
        // Needs the finished enemy list for its count. With 12 planned enemies there are 12 drops,
        // and each kill uses up the first one left; once none are left, kills pay gold.
        oreDropType = WavePlan.OreDrops(enemyList.Count);
        yield return Wait.NextFrame;

        BeginFight();
    }

    /// <summary>
    /// Each wave waits the tenth of a second, but later waves stop there. The first goes on to set
    /// up the minions, then holds for the telescope until it is closed, and then for the tutorial
    /// if one is due.
    /// </summary>
    private static IEnumerator<Wait> prepareBattle(bool isFirstWave)
    {
        var preview = isFirstWave && ShowsTelescope ? Scene.Find<EnemyPreviewController>(includeInactive: true)! : null;
        preview?.PaintViewAhead();
        if (isFirstWave)
        {
            MinionManager.Instance.PaintStartAhead();
            Instance.PaintDustAhead();
        }

        yield return Wait.Seconds(0.1f);
        if (!isFirstWave)
        {
            yield break;
        }

        MinionManager.Instance.Init();
        if (preview is not null)
        {
            preview.Show(canHide: false);
            yield return Wait.Until(() => !preview.isShow);
        }

        if (GameRoundManager.Instance.shouldShowTutorial())
        {
            yield return Wait.For(BattleTutorial.Instance.playTutorial());
        }
    }

    /// <summary>
    /// Without a table entry the telescope starts at chapter 7, so chapter 6 goes without it. A
    /// missing cheat menu does not prevent it.
    /// </summary>
    private static bool ShowsTelescope =>
        GameRoundManager.Instance.currentChapter >= CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("telescopeUnlock", 7)
        && !GameManager.Instance.isSpeedMode
        && CheatMenu.Current is not { skipTelescope: true };

    private static IEnumerator<Wait> OfferStartCards()
    {
        var menu = Scene.Find<PickSkillMenu>(includeInactive: true)!;
        menu.ShowPickThree();
        // The frame and the short pause come before the test because a menu not yet active would
        // end the wait at once.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => !menu.IsActive);
    }

    private void AnnounceWave()
    {
        UpdateGateHP();
        SfxManager.Instance.PlayBattleWaveStartSfx();
        EventPool.Trigger(EventPoolNames.StartBattle);
        ShowProgressLabel();
    }

    /// <summary>
    /// Refilling the living minions from the full list brings those that fell in the last wave back
    /// into the count.
    /// </summary>
    private void RenewRegistry()
    {
        aliveBattleEnemies.Clear();
        allBattleEnemies.Clear();
        allProjectiles.Clear();
        aliveBattleMinions.Clear();
        aliveBattleMinions.AddRange(allBattleMinions);
        createdEnemies = 0;
    }

    private void BeginFight()
    {
        battleStarted = true;
        battleFullyFinished = false;
        // Has to be cleared before the check for a win below, since EndBattle ignores a win while
        // HasOutcome is true and does nothing at all while hasEnded is.
        isDecided = hasEnded = false;
        wallGetAttackTimer = 0;
        hasBeenAttackGateInThisWave = false;
        resetMinionPosition();
        IsPreparingBattle = false;

        // Only a kill tests for the win, and a row that plans nobody would never see one.
        WinIfFieldIsClear();
    }
}
