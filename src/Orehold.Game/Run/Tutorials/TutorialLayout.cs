/*
 * Lists, for each tutorial type, the pages that its overlay goes through, using the page kinds of
 * the other half of this class. Build wraps them in a TutorialMenu, which TutorialManager adds to
 * the scene and starts at page 0. Array order is therefore playing order, and a Pause after a
 * Press gives the result of that press time to play out.
 */
using static Orehold.Game.Run.TutorialPage.SpecialAction;
using static Orehold.Game.Run.TutorialTargets;

namespace Orehold.Game.Run;

/// <summary>The pages of each tutorial. The king's words are in terms such as "redigTutorial_0".</summary>
public static partial class TutorialLayout
{
    /// <summary>The mine slides into view and is laid out after its tutorial has started.</summary>
    private const float MineArrival = Menus.moveTime + 0.3f;

    /// <summary>The types that have an overlay. The other two are never asked for.</summary>
    public static IEnumerable<TutorialType> Types =>
        Enum.GetValues<TutorialType>().Except([TutorialType.pickCardTutorial, TutorialType.refreshTutorial]);

    /// <summary>
    /// The key has to stay the type's name: TutorialManager saves it when the tutorial starts and
    /// looks up the same name to see whether it has been shown. Only the portal tutorial has a
    /// closing action, which lowers the portals again.
    /// </summary>
    public static Node Build(TutorialType type) =>
        new Node("Tutorials/" + type).Stretched().With(Pages(type)).With(new TutorialMenu
        {
            tutorialKey = type.ToString(),
            finishExtraAction = type == TutorialType.portalTutorial ? () => TutorialPage.LowerPortals() : null,
        });

    /// <summary>
    /// Types offers every enum value except two, so a new TutorialType needs an arm here or a place
    /// among those exceptions; otherwise building it throws.
    /// </summary>
    private static Node[] Pages(TutorialType type) => type switch
    {
        TutorialType.talentMenuTab =>
        [
            Press(UpgradeTab),
            Press(AttackUpgrade).Preparing(fillMoneyLeftToFirstUpgradeCard),
            Pause(0.8f),
            Picture("upgrade/rank-badge"),
        ],
        TutorialType.cardsMenuTab =>
        [
            Press(CardTab).Preparing(fillMoneyLeftToFirstUpgradeCard),
            Press(FirstCard),
            Press(CardUpgrade),
            Pause(1),
            Press(CardInfoClose),
        ],
        TutorialType.shopMenuTab => [Press(ShopTab), Picture("resource/gem"), Press(ShopDailyChest)],
        TutorialType.bpFinishTutorial =>
        [
            Press(BattlePassTab),
            Pause(0.4f).Preparing(setFinishedBP),
            Press(FinishedQuest),
            Pause(1.6f),
            Press(BPRewardTab),
            Pause(0.4f).Preparing(setBPReward),
            Press(PassReward),
        ],

        // An advert is never forced on the player, so a tap anywhere declines.
        TutorialType.redigTutorial => [Press(RedigButton).Set<TutorialPage>(page => page.showNextOb = true)],
        TutorialType.timeModeTutorial => [Pause(MineArrival), Remark(), Picture("icon/clock")],
        TutorialType.itemUseBookTutorial => BoosterLesson(Boosters.Book, effectSeconds: 2.2f),
        TutorialType.itemUseRefreshTutorial => BoosterLesson(Boosters.Refresh, effectSeconds: 4.6f),
        TutorialType.itemUseDoubleTutorial => BoosterLesson(Boosters.Sapphire, effectSeconds: 1.6f),
        TutorialType.portalTutorial =>
        [
            Pause(MineArrival),
            Remark(Dark).Preparing(highlightPortals),
            ShootAt(FirstPortal).Preparing(unhighlightPortals),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This tutorial has no overlay."),
    };

    /// <summary>
    /// The booster is made ready just before its button is lifted, and the popup that follows can
    /// only be confirmed. The effectSeconds pause must last as long as the booster's effect, 2.2
    /// seconds for the book, or the king's closing remark would cut in.
    /// </summary>
    private static Node[] BoosterLesson(string booster, float effectSeconds) =>
    [
        Pause(MineArrival),
        Remark(),
        Press(Booster(booster)).Preparing(showMineBooster),
        ConfirmPopup(),
        Pause(effectSeconds),
        Remark(),
    ];

    /// <summary>
    /// A page holds a single action, so a second call replaces the first.
    /// </summary>
    private static Node Preparing(this Node node, TutorialPage.SpecialAction action) =>
        node.Set<TutorialPage>(page => page.specialBeforeShow = action);
}
