/*
 * Drives a run as a state machine over the manager's currentState, one step for each call of
 * NextRoutine. The card picks listed for a wave come first, then its battle, and the wave number
 * rises when that battle is over. Past the last wave, FinishChapter either wins the run or opens
 * the keep popup, after which the picks of the new chapter begin.
 */
namespace Orehold.Game.Run;

/// <summary>Chapter after chapter without mining: free picks, and a budget for what to keep in between.</summary>
public sealed class SpeedModeGameRound(GameRoundManager manager) : GameRoundBase(manager)
{
    /// <summary>The keep budget; what is not spent carries over to the next chapter.</summary>
    public int cost;

    private int pickIndex;
    private List<int> pickList = [];

    public override void Init()
    {
        gameRoundManager.currentChapter = 1;
        gameRoundManager.currentArea = 1;
        UpdateChapter();
        PrepareRun(isSpeedMode: true);
        MinionManager.Instance.Init();
        gameRoundManager.Next();
    }

    public override void NextRoutine()
    {
        // The guards count as they test, so order matters: the StaysInMine case must come before
        // the one that raises currentWave, or a wave would be skipped. With TotalWaves at 10,
        // finishing wave 10 makes 11 and ends the chapter.
        switch (gameRoundManager.currentState)
        {
            case StateType.start:
                RestKing();
                BattleManager.Instance.StartChapter();
                BattleArea.Instance.Init();
                StartPicks();
                break;
            case StateType.battle when StaysInMine:
                break;
            case StateType.battle when ++gameRoundManager.currentWave > gameRoundManager.TotalWaves:
                FinishChapter();
                break;
            case StateType.battle or StateType.keepcards:
                StartPicks();
                break;
            case StateType.pickcard when ++pickIndex < pickList.Count:
                Pick();
                break;
            case StateType.pickcard:
                StartBattle();
                break;
        }
    }

    /// <summary>
    /// Minions are listed one by one, even two of a kind, while a skill is one entry with its level
    /// as the count. Skills generated by minions are left out.
    /// </summary>
    private static List<KeepSkillData> KeepList() =>
    [
        .. MinionManager.Instance.minions
            .Select(minion => new KeepSkillData(isSkill: false, minion.characterInfo.identifier, count: 1)),
        .. SkillManager.Instance.skillLevelDict
            .Where(card => !CSVLoader.Instance.skillInfoDict[card.Key].isMinionGenerated)
            .Select(card => new KeepSkillData(isSkill: true, card.Key, card.Value)),
    ];

    private void UpdateChapter() =>
        gameRoundManager.TotalWaves = ChapterManager.Instance.GetTotalWaves(
            gameRoundManager.currentChapter, gameRoundManager.currentArea);

    private void StartPicks()
    {
        gameRoundManager.currentState = StateType.pickcard;
        PickPrepare();
        Pick();
        Hud.Instance.updateWave();
    }

    private void PickPrepare()
    {
        // Needs at least one entry, as Pick reads index 0 straight away.
        pickList = [.. CSVLoader.Instance.speedModeEncounterInfoDict[gameRoundManager.CurrentWaveIdentifier].DrawCards];
        pickIndex = 0;
    }

    private void Pick() => PickMenu.RefreshAndShowWithRarity(pickList[pickIndex]);

    private void FinishChapter()
    {
        var tables = CSVLoader.Instance;
        gameRoundManager.currentChapter++;
        if (!tables.speedModeEncounterInfoDict.ContainsKey(gameRoundManager.WaveIdentifier(1)))
        {
            gameRoundManager.GameWin();
            return;
        }

        gameRoundManager.currentWave = 1;
        UpdateChapter();
        var budget = tables.speedModeItemCostInfoDict["initial_0"];
        // The chapter is already raised here, so finishing chapter 1 adds the plain price and
        // finishing chapter 3 adds the price plus two increases.
        cost += budget.price + (budget.priceIncrease * (gameRoundManager.currentChapter - 2));
        PopupMenu.ShowPickMultipleItems(KeepList(), cost);
        gameRoundManager.currentState = StateType.keepcards;
    }
}
