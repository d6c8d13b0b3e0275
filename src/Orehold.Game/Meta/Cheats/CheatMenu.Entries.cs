namespace Orehold.Game.Meta;

// The panel's column, from top to bottom.
public sealed partial class CheatMenu
{
    private const int SampleAmount = 88;

    private static GameRoundManager Round => GameRoundManager.Instance;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    private static string EloText => $"ELO {EloManager.Instance.eloRank} {EloManager.Instance.eloScore}";

    private void AddEntries()
    {
        Add("加钱", InRun(() => Round.AddGold(1820)));
        Add("加全局钱", () => ResourceManager.Instance.AddGold(1000));
        Add("加钻石", () => ResourceManager.Instance.AddGem(1000));
        Add("加道具", () => CheatActions.AddBoosters(5));
        Add("清空道具", () => CheatActions.AddBoosters(-5));
        Add("往前3天", () => CheatActions.PassDays(3));
        Add("增加season quest", () => Quests.AddSeasonQuest(false));
        Add("清空 season quest", Quests.ClearSeasonQuests);
        Add("刷新daily quest", Quests.UpdateDailyQuest);
        Add("完成所有 quest", Quests.FinishAllQuests);
        Add("完成一个 quest", Quests.FinishOneQuests);
        Add("BP经验增加", Closing(() => CheatActions.AddPassExperience(200)));
        Add("BP经验清零", Closing(BattlePassManager.Instance.ResetXP));
        Add("BP升级", () => BattlePassManager.Instance.AddLevel(1));
        Add("玩家升级", CheatActions.LevelUp);
        Add("城堡受伤", InRun(() => CheatActions.Hurt(100, BattleManager.Instance.mainGate)));
        Add("显示获得金币", () => PopupMenu.ShowGetGold("", SampleAmount));
        Add("显示获得碎片", () => ShowFragments(ItemRewardPopupType.heroFragment, MinionManager.findMinionWithRarity));
        Add("显示获得通用碎片", () => ShowFragments(ItemRewardPopupType.generalFragment, rarity => rarity.ToString()));
        Add("显示获得卡", () => PopupMenu.ShowUnlockCard("MergeEMWaterSummoner"));
        Add("Add ELO 10", () => EloManager.Instance.AddScore(10));
        Add("Reduce ELO 10", () => EloManager.Instance.AddScore(-10));
        Add(EloText, () => Toast(EloText));
        Add("显示重新勾", () => PopupMenu.ShowItemPopup("AddHook"));
        Add("显示商店解锁", Closing(() => PopupMenu.ShowUnlockFeature("shop"), immediate: true));
        Add("胜利", InRun(Closing(CheatActions.WinChapter)));
        Add("放弃本关", InRun(Closing(() => Round.GameLose())));
        Add("show report", Closing(() => logViewer.Show(false)));
        var stateKey = AddField();
        Add("跳chapter", WithNumber(stateKey, key => Closing(() => CheatActions.JumpTo(key))()));
        Add("胜利this wave", InRun(Closing(() => BattleManager.Instance.EndBattle(true))));
        Add("打开宝箱", Closing(CheatActions.OpenChest, immediate: true));
        Add("所有人不死", () => battleNoEndingCheat = true);
        Add("返回首页", GameManager.Instance.BackToMainMenu);
        Add("增加技能", InRun(CheatActions.AddSkills));
        Add("杀掉仆从", InRun(() => CheatActions.Hurt(10000, [.. MinionManager.Instance.minions])));
        Add("跳过广告", () => isSkipAds = true);
        Add("语言切换", CheatActions.SwitchLanguage);
        Add("AB test", () => Toast(ABTestManager.Instance.ABTestString().TrimEnd()));
        Add("Clear Data", CheatActions.ClearData);
        Add("ABTest reset0", () => AnalyticsManager.Instance.testReload("0"));
        Add("ABTest reset1", () => AnalyticsManager.Instance.testReload("1"));
        Add("急速模式", GameManager.Instance.StartSpeedMode);
        Add("dimension", ShowDifficultyGroup);
        var group = AddField();
        Add("Set Dimension", WithNumber(group, SaveDataManager.Instance.SetGroupDimention01));
    }

    private static void Toast(string text) => ToastManager.Instance.AddToast(text);

    private static void ShowFragments(ItemRewardPopupType type, Func<int, string> ofRarity) =>
        PopupMenu.ShowGetReward(
            "", [.. Enumerable.Range(0, 4).Select(rarity => new ItemRewardData(type, SampleAmount, ofRarity(rarity)))]);

    private static void ShowDifficultyGroup()
    {
        string[] names = ["敌人攻击修正+三选一+出牌修正", "仅敌人攻击修正", "无任何修正"];
        var group = SaveDataManager.Instance.GetGroupDimention01();
        Toast($"dimension {group} {names[group]}");
    }

    private static Action InRun(Action action) =>
        GameRoundManager.hasInitialized ? action : () => Toast(Kit.Term("cheatNeedsRun"));

    private static Action WithNumber(TextField input, Action<int> action) => () =>
    {
        if (int.TryParse(input.Text, out var number))
        {
            action(number);
        }
    };

    private Action Closing(Action action, bool immediate = false) => action + (() => Hide(immediate));

    private void Add(string label, Action action) => parent.Add(CheatLayout.Entry(label).OnClick(action));

    private TextField AddField() => parent.Add(CheatLayout.Field()).Require<TextField>();
}
