namespace Orehold.Playtest;

/// <summary>The dry and the flowing mine, and the boosters.</summary>
public sealed class MineTour : RunTour
{
    private const float Aim = 12;

    protected override void Walk()
    {
        var chapters = Tables.chapterInfoDict.Values.ToList();
        var dry = chapters.FindLast(row => row.mineType == "")!.chapter;
        ShootDig("dry", dry);
        ShootDig("flowing", chapters.FindLast(row => row.mineType != "")!.chapter);

        foreach (var booster in Boosters.Identifiers)
        {
            ReachLateMine(dry);
            Host.Click(SceneMenuManager.Instance.GetQuickAccessObject("Booster" + booster)!);
            Shoot("popup-use-" + booster.ToLowerInvariant());
            Driver.ClosePopup();
            Shoot("mine-booster-" + booster.ToLowerInvariant(), 0.9f);
        }

        PopupMenu.ShowItemPopup("AddHook");
        ShootPopup("spare-drill");
    }

    private void ReachLateMine(int chapter)
    {
        ReachBattle(chapter, 4);
        FightUntil(() => Battle.killedEnemy >= 10, 30);
        Battle.EndBattle(isWin: true);
        Driver.WaitFor(RunPhase.Aiming);
        Host.Run(1.5f);
    }

    private void ShootDig(string kind, int chapter)
    {
        ReachLateMine(chapter);
        var point = MineDriver.PointFor(Aim);
        Host.Press(point);
        Shoot($"mine-{kind}-aiming", 0.3f);
        Host.Release(point);
        Shoot($"mine-{kind}-shot", 1.5f);
    }
}
