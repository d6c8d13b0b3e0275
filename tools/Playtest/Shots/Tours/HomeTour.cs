/*
 * Goes through the home screen from a first launch to a finished campaign, in one game session per
 * screen size. The order in Walk matters: the newcomer's pictures come before any VisitHome,
 * ShootLandscapes pages back from the chapter that the late visit left on show, and ShootTheEnd
 * comes last because it moves the clock past the seasons that PlaySeason needs. ShootTabs takes
 * the same round of pictures at both stages, and the stage in the name keeps them apart.
 */
namespace Orehold.Playtest;

/// <summary>The tabs of the home screen, for a newcomer, early on and late.</summary>
public sealed class HomeTour : Tour
{
    protected override void Walk()
    {
        Shoot("home-first-launch", 2);
        Host.Click(GameHost.Find<MainMenu>().ShopTab.Node.Require<MainMenuTab>().blockButton);
        Shoot("home-locked-tab-toast");

        ShootTabs("early", Tables.GetRequiredInt("bpUnlockChapter"));
        ShootTabs("late", ChapterManager.Instance.maxChapter - 2);
        ShootLandscapes();
        ShootTheEnd();
    }

    private void ShootLandscapes()
    {
        var page = GameHost.Find<BattleMenu>();
        Host.Click(GameHost.Find<MainMenu>().BattleTab);
        // The picture follows the click, so the chapter on show at the start is left out: from
        // chapter 3, the loop pictures the landscapes of 2 and 1.
        while (ChapterManager.Instance.currentChapter > 1)
        {
            Host.Click(page.leftButton);
            Shoot("home-landscape-" + ChapterManager.Instance.currentChapterInfo.mapId);
        }
    }

    private void ShootTheEnd()
    {
        var home = VisitHome(ChapterManager.Instance.maxChapter);
        Host.Click(GameHost.Find<BattleMenu>().chests[^1].button);
        Shoot("home-battle-finished");
        (Saved.currentRankLevel, Saved.rankPoint) = (Tables.rankInfoList[^1].level, Tables.rankInfoList[^1].pointToUpgrade);
        // Rank and points were written straight to the save, so the page has to be refreshed by
        // hand.
        GameHost.Find<UpgradeMenu>().UpdateMenu();
        Host.Click(home.UpgradeTab);
        Shoot("home-upgrade-highest-rank");

        Host.Clock.SetUtcNow(Tables.bpSeasonInfoDict.Values.Max(season => season.EndTimeValue).AddDays(2));
        Host.Click(VisitHome(ChapterManager.Instance.maxChapter).BattlePassTab);
        Shoot("home-pass-between-seasons");
    }

    private void ShootTabs(string stage, int chaptersWon)
    {
        var home = VisitHome(chaptersWon);
        Shoot($"home-battle-{stage}");
        Host.Click(home.UpgradeTab);
        Shoot($"home-upgrade-{stage}");
        Host.Click(home.CardTab);
        Shoot($"home-cards-{stage}");
        Host.ScrollTo(GameHost.Find<CardInfoListMenu>().cardListParent.Children[^1]);
        Shoot($"home-cards-{stage}-scrolled");
        Host.Click(home.ShopTab);
        Shoot($"home-shop-{stage}");
        var shop = GameHost.Find<ShopMenu>();
        Host.ScrollTo(stage == "early" ? shop.shardButton1.Node : shop.coinsButton[^1].Node.Children[^2]);
        Shoot($"home-shop-{stage}-scrolled");

        // Grows with the square of the chapters won: 4 chapters give 240 and 10 give 1500.
        PlaySeason(experience: chaptersWon * chaptersWon * 15);
        Host.Click(home.BattlePassTab);
        ShootPassTab("BPQuestTab", $"home-quests-{stage}");
        ShootPassTab("BPRewardTab", $"home-pass-{stage}");
    }

    /// <summary>Some quests are under way, and only the last level's rewards are still to be collected.</summary>
    private void PlaySeason(int experience)
    {
        var (pass, quests) = (BattlePassManager.Instance, BattlePassQuestManager.Instance);
        quests.StartBP();
        quests.UpdateDailyQuest();
        foreach (var (index, quest) in quests.allDailyQuests.Concat(quests.allSeasonQuests).Index())
        {
            // Spreads the quests over four states by index: with a target of 8 they stand at 8, 6,
            // 4 and 2, and then the pattern repeats, so the first of every four is complete.
            quest.currentValue = quest.targetValue * (4 - (index % 4)) / 4;
        }

        pass.AddXP(experience);
        Host.Step();
        // Ends at currentLevel - 2: at level 5 it collects levels 1 to 3 and leaves 4 for the
        // picture.
        for (var level = 1; level < pass.currentLevel - 1; level++)
        {
            for (var track = 0; track < BattlePassManager.TrackCount; track++)
            {
                pass.CollectItem(level, track);
            }
        }
    }

    private void ShootPassTab(string tab, string name)
    {
        Host.Run(0.5f);
        Host.Click(SceneMenuManager.Instance.GetQuickAccessObject(tab)!);
        Shoot(name, 3);
    }
}
