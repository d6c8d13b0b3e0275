/*
 * Runs a chapter as a state machine. NextRoutine looks at currentState and calls the method that
 * ends that phase, sets the next state and starts it: start leads to battle, then mine, pickcard
 * and battle again. Init loads the chapter's numbers, prepares the managers and makes the first
 * step through Begin. StartPick moves currentWave on, and FinishWave ends the chapter when no
 * further wave exists.
 */
namespace Orehold.Game.Run;

/// <summary>One chapter: battle, mine and card pick in turn, until the last wave is won.</summary>
public sealed class NormalGameRound(GameRoundManager manager) : GameRoundBase(manager)
{
    /// <summary>
    /// Null when the scene has no such view, hence the null-conditional calls; a hidden one is
    /// found too.
    /// </summary>
    private static MineItemsView? BoosterBar => Scene.Find<MineItemsView>(includeInactive: true);

    public override void Init()
    {
        // Chapter and area come before PrepareRun, which looks up the chapter's info by both.
        var progress = ChapterManager.Instance;
        gameRoundManager.currentChapter = progress.currentChapter;
        gameRoundManager.currentArea = progress.currentArea;
        gameRoundManager.TotalWaves = progress.currentChapterInfo.encounterCount;
        PrepareRun(isSpeedMode: false);
        MineScoreVisualization.Instance.InitScore();
        MineManager.Instance.Init();
        Scene.Find<UIAdjuster>()?.AdjustUIPosition();
        BoosterBar?.Init();
        Begin();
        SkillManager.Instance.LoadStart();
    }

    public override void NextRoutine()
    {
        // A state without a matching case does nothing. That includes the mine while the cheat
        // menu keeps the run there.
        switch (gameRoundManager.currentState)
        {
            case StateType.start:
                StartChapter();
                break;
            case StateType.battle:
                FinishWave();
                break;
            case StateType.mine when !StaysInMine:
                StartPick();
                break;
            case StateType.pickcard:
                StartBattle();
                break;
        }
    }

    private void Begin()
    {
        // The two test modes set their state themselves and skip StartChapter; a normal run takes
        // its first step through Next.
        switch (CheatMenu.Current)
        {
            case { testMine: true } cheats:
                gameRoundManager.currentState = StateType.mine;
                MineManager.Instance.SetMapId(cheats.testMineSeed);
                MineManager.Instance.StartMine();
                break;
            case { testPick: true }:
                gameRoundManager.currentState = StateType.pickcard;
                gameRoundManager.Run(gameRoundManager.waitAndPick());
                break;
            default:
                gameRoundManager.Next();
                break;
        }
    }

    private void StartChapter()
    {
        RestKing();
        MineManager.Instance.StopMine();
        gameRoundManager.currentState = StateType.battle;
        BattleManager.Instance.StartChapter();
        BattleManager.Instance.StartBattleWithWave();
        BattleArea.Instance.Init();
        if (gameRoundManager.shouldShowTutorial())
        {
            BattleTutorial.Instance.TutorialAtGameBeginning();
        }
    }

    private void FinishWave()
    {
        gameRoundManager.currentState = StateType.mine;
        ChapterManager.Instance.FinishWave(gameRoundManager.currentWave);
        // The end is found by looking for the next wave's encounters, not by TotalWaves. In
        // chapter 1_2, winning wave 10 looks for 1_2_11, and if that key is missing the run is
        // won.
        if (CSVLoader.Instance.encounterInfoDict.ContainsKey(gameRoundManager.WaveIdentifier(gameRoundManager.currentWave + 1)))
        {
            MineManager.Instance.StartMine();
        }
        else
        {
            gameRoundManager.GameWin();
        }
    }

    private void StartPick()
    {
        BoosterBar?.Hide(0.5f);
        RestKing();
        MineManager.Instance.StopMine();
        gameRoundManager.currentState = StateType.pickcard;
        // Raised before the pick and the wave display are refreshed, so both see the coming wave:
        // after wave 3 is won they work with 4, and LastWave gives 3. RestartLastWave counts one
        // back because this line will run again before the wave is fought anew.
        gameRoundManager.currentWave++;
        PickMenu.RefreshAndShowBetweenWave();
        Hud.Instance.updateWave();
    }
}
