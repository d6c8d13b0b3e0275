/*
 * Fills the panel's column when CheatMenu starts, one row for each Add or AddField, in the order
 * of the calls. An entry joins a topic, a label and an action, and the wrappers shape what a click
 * does: InRun swaps the action for a notice outside a run, Closing hides the panel afterwards, and
 * WithNumber feeds in a typed number. Wrappers nest, and the outermost acts first.
 */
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
        // Round is read inside the lambda, so the run's manager is only asked for on a click that
        // InRun lets through.
        Add(CheatTopic.Money, "加钱", InRun(() => Round.AddGold(1820)));
        Add(CheatTopic.Money, "加全局钱", () => ResourceManager.Instance.AddGold(1000));
        Add(CheatTopic.Money, "加钻石", () => ResourceManager.Instance.AddGem(1000));
        Add(CheatTopic.Items, "加道具", () => CheatActions.AddBoosters(5));
        // Takes up to five of each booster: 8 held leave 3, and 3 held leave 0.
        Add(CheatTopic.Items, "清空道具", () => CheatActions.AddBoosters(-5));
        Add(CheatTopic.Time, "往前3天", () => CheatActions.PassDays(3));
        Add(CheatTopic.Quests, "增加season quest", () => Quests.AddSeasonQuest(false));
        // A method group binds its manager now, while the column is built; the lambdas around it
        // look theirs up at each click.
        Add(CheatTopic.Quests, "清空 season quest", Quests.ClearSeasonQuests);
        Add(CheatTopic.Quests, "刷新daily quest", Quests.UpdateDailyQuest);
        Add(CheatTopic.Quests, "完成所有 quest", Quests.FinishAllQuests);
        Add(CheatTopic.Quests, "完成一个 quest", Quests.FinishOneQuests);
        Add(CheatTopic.Progress, "BP经验增加", Closing(() => CheatActions.AddPassExperience(200)));
        Add(CheatTopic.Progress, "BP经验清零", Closing(BattlePassManager.Instance.ResetXP));
        Add(CheatTopic.Progress, "BP升级", () => BattlePassManager.Instance.AddLevel(1));
        Add(CheatTopic.Progress, "玩家升级", CheatActions.LevelUp);
        Add(CheatTopic.Battle, "城堡受伤", InRun(() => CheatActions.Hurt(100, BattleManager.Instance.mainGate)));
        Add(CheatTopic.Popups, "显示获得金币", () => PopupMenu.ShowGetGold("", SampleAmount));
        Add(CheatTopic.Popups, "显示获得碎片", () =>
            ShowFragments(ItemRewardPopupType.heroFragment, MinionManager.findMinionWithRarity));
        Add(CheatTopic.Popups, "显示获得通用碎片", () =>
            ShowFragments(ItemRewardPopupType.generalFragment, rarity => rarity.ToString()));
        Add(CheatTopic.Popups, "显示获得卡", () => PopupMenu.ShowUnlockCard("MergeEMWaterSummoner"));
        Add(CheatTopic.Rating, "Add ELO 10", () => EloManager.Instance.AddScore(10));
        Add(CheatTopic.Rating, "Reduce ELO 10", () => EloManager.Instance.AddScore(-10));
        // The label keeps the score from when the column was built; the toast reads it afresh.
        Add(CheatTopic.Rating, EloText, () => Toast(EloText));
        Add(CheatTopic.Popups, "显示重新勾", () => PopupMenu.ShowItemPopup("AddHook"));
        Add(CheatTopic.Popups, "显示商店解锁", Closing(() => PopupMenu.ShowUnlockFeature("shop"), immediate: true));
        // With InRun outside Closing, a click without a run only shows the notice and leaves the
        // panel open.
        Add(CheatTopic.Battle, "胜利", InRun(Closing(CheatActions.WinChapter)));
        Add(CheatTopic.Battle, "放弃本关", InRun(Closing(() => Round.GameLose())));
        Add(CheatTopic.Tools, "show report", Closing(() => logViewer.Show(false)));
        var stateKey = AddField();
        // Closing sits inside the number's action, so a text that is no number leaves the panel
        // open. The last pair of brackets runs the combined action at once.
        Add(CheatTopic.Progress, "跳chapter", WithNumber(stateKey, key => Closing(() => CheatActions.JumpTo(key))()));
        Add(CheatTopic.Battle, "胜利this wave", InRun(Closing(() => BattleManager.Instance.EndBattle(true))));
        Add(CheatTopic.Items, "打开宝箱", Closing(CheatActions.OpenChest, immediate: true));
        // Only switches on: a second click changes nothing, and no entry here turns it off.
        Add(CheatTopic.Battle, "所有人不死", () => battleNoEndingCheat = true);
        Add(CheatTopic.Tools, "返回首页", GameManager.Instance.BackToMainMenu);
        Add(CheatTopic.Battle, "增加技能", InRun(CheatActions.AddSkills));
        // The spread copies the minions into an array first, so the list may change while they
        // die.
        Add(CheatTopic.Battle, "杀掉仆从", InRun(() => CheatActions.Hurt(10000, [.. MinionManager.Instance.minions])));
        Add(CheatTopic.Tools, "跳过广告", () => isSkipAds = true);
        Add(CheatTopic.Tools, "语言切换", CheatActions.SwitchLanguage);
        Add(CheatTopic.Tools, "AB test", () => Toast(ABTestManager.Instance.ABTestString().TrimEnd()));
        Add(CheatTopic.Danger, "Clear Data", CheatActions.ClearData);
        Add(CheatTopic.Tools, "ABTest reset0", () => AnalyticsManager.Instance.testReload("0"));
        Add(CheatTopic.Tools, "ABTest reset1", () => AnalyticsManager.Instance.testReload("1"));
        Add(CheatTopic.Battle, "急速模式", GameManager.Instance.StartSpeedMode);
        Add(CheatTopic.Tools, "dimension", ShowDifficultyGroup);
        var group = AddField();
        Add(CheatTopic.Tools, "Set Dimension", WithNumber(group, SaveDataManager.Instance.SetGroupDimention01));
    }

    private static void Toast(string text) => ToastManager.Instance.AddToast(text);

    /// <summary>
    /// Shows one reward for each rarity from 0 to 3, with ofRarity turning the rarity into the text
    /// that the type expects.
    /// </summary>
    private static void ShowFragments(ItemRewardPopupType type, Func<int, string> ofRarity) =>
        PopupMenu.ShowGetReward(
            "", [.. Enumerable.Range(0, 4).Select(rarity => new ItemRewardData(type, SampleAmount, ofRarity(rarity)))]);

    private static void ShowDifficultyGroup()
    {
        // The saved group is the index into these names, so their order matters and a group
        // outside 0 to 2 throws.
        string[] names = ["敌人攻击修正+三选一+出牌修正", "仅敌人攻击修正", "无任何修正"];
        var group = SaveDataManager.Instance.GetGroupDimention01();
        Toast($"dimension {group} {names[group]}");
    }

    /// <summary>
    /// Decides when the column is built, not at the click, so it holds for as long as this panel
    /// does. A run that begins later does not change the entry.
    /// </summary>
    private static Action InRun(Action action) =>
        GameRoundManager.hasInitialized ? action : () => Toast(Kit.Term("cheatNeedsRun"));

    /// <summary>
    /// Reads the field at the click, not when the entry is made. Empty or non-numeric text does
    /// nothing.
    /// </summary>
    private static Action WithNumber(TextField input, Action<int> action) => () =>
    {
        if (int.TryParse(input.Text, out var number))
        {
            action(number);
        }
    };

    /// <summary>
    /// Joined delegates run in order, so the action comes first and the panel hides after it. If
    /// the action throws, the panel stays open.
    /// </summary>
    private Action Closing(Action action, bool immediate = false) => action + (() => Hide(immediate));

    private void Add(CheatTopic topic, string label, Action action) =>
        parent.Add(CheatLayout.Entry(label, topic).OnClick(action));

    private TextField AddField() => parent.Add(CheatLayout.Field()).Require<TextField>();
}
