namespace Orehold.Game.Run;

// What a page arranges before it shows.
public sealed partial class TutorialPage
{
    /// <summary>The gold that a lesson hands out so that its upgrade can be bought.</summary>
    public const int LessonGold = 100;

    public SpecialAction specialBeforeShow;

    public enum SpecialAction
    {
        none,
        highlightPortals,
        unhighlightPortals,
        fillMoneyLeftToFirstUpgradeCard,
        setFinishedBP,
        setBPReward,
        showMineBooster,
    }

    private static List<Mineral> Portals => MineManager.Minerals.FindAll(ore => ore.isTeleport);

    private static BattlePassMenu? PassScreen => Scene.Find<BattlePassMenu>();

    /// <summary>Puts the portals back among the ores, but for the first few.</summary>
    public static void LowerPortals(int except = 0) =>
        Array.ForEach([.. Portals.Skip(except)], portal => portal.Node.Sort = null);

    private void StartSpecialAction()
    {
        switch (specialBeforeShow)
        {
            case SpecialAction.highlightPortals:
                Portals.ForEach(portal => portal.Node.Sorted(SortLayers.UI, UiOrder.Lifted));
                Register(TutorialTargets.FirstPortal, Portals.FirstOrDefault()?.Node);
                break;
            case SpecialAction.unhighlightPortals:
                LowerPortals(except: 1);
                break;
            case SpecialAction.fillMoneyLeftToFirstUpgradeCard when !ResourceManager.Instance.HaveEnoughGold(LessonGold):
                ResourceManager.Instance.AddGold(LessonGold);
                break;
            case SpecialAction.setFinishedBP:
                After(Wait.Seconds(0.1f), () => Register(TutorialTargets.FinishedQuest, PassScreen?.ShowFirstFinishedQuest()));
                break;
            case SpecialAction.setBPReward:
                After(Wait.Seconds(0.3f), () => Register(TutorialTargets.PassReward, PassScreen?.findFirstFinishedReward()));
                break;
            case SpecialAction.showMineBooster:
                MineManager.Instance.itemsView.Show();
                break;
        }
    }

    /// <summary>Names an object for a later page; without one there is nothing left to teach.</summary>
    private void Register(string name, Node? found)
    {
        if (found is null)
        {
            Log.Warning(name + " not found");
            menu.FinishTutorial();
        }
        else
        {
            SceneMenuManager.Instance.quickAceessObjects[name] = found;
        }
    }
}
