/*
 * Tests the tutorials against the tables they rely on, in two ways. The intro, mine and home
 * lessons each have demands of their own on chapters, maps, prices and rewards. After that
 * CheckPages goes through the pages of each tutorial type, which PagesOf gets by building the real
 * layout, and looks for a page on which the player would be stuck.
 */
namespace Orehold.Playtest;

/// <summary>The tables let every tutorial be seen, and every page be finished.</summary>
public sealed class TutorialCheck : Check
{
    protected override void Run()
    {
        CheckIntro();
        CheckMineLessons();
        CheckHomeLessons();
        foreach (var type in TutorialLayout.Types)
        {
            CheckPages(type, PagesOf(type));
        }
    }

    private static List<TutorialPage> PagesOf(TutorialType type) => TutorialLayout.Build(type).Require<TutorialMenu>().pages;

    /// <summary>
    /// The part of the map string before the first "|" is its key in miningMap. That key is tested
    /// first, so RowsOf is not asked for a map that the table lacks.
    /// </summary>
    private static bool Holds(string map, string kind) =>
        Tables.miningMap.ContainsKey(map.Split('|')[0]) && MineManager.RowsOf(map).Exists(ore => ore.ContentType == kind);

    private void CheckIntro()
    {
        // Rows for skills take no place in the intro; the others take as many as their count says.
        var startMinions = Tables.startMinionInfoList.Where(start => !start.isSkill).Sum(start => start.count);
        Require(startMinions == IntroLayout.MinionPlaces.Count, $"The intro has no slot each for {startMinions} start minions");
        Require(Tables.GetRequiredInt("startPickThreeChapter") >= 2, "startPickThreeChapter: the pick would cut into the intro");
        RequireRig("The intro", IntroLayout.EnemyRig, "Walk", "Talk");
    }

    private void CheckMineLessons()
    {
        const int portals = TutorialManager.PortalChapter;
        var chapters = Boosters.Identifiers.Select(MineTuning.UnlockChapter).ToList();
        // Two boosters unlocked in one chapter would make the distinct count smaller than the full
        // one. Chapter 1 is ruled out, and the portals' chapter is kept for the portals' lesson.
        Require(
            chapters.Distinct().Count() == chapters.Count && chapters.TrueForAll(chapter => chapter is >= 2 and not portals),
            $"BoosterUnlock_: each lesson needs a chapter of its own, from 2 on and not {portals}");
        Require(Tables.chapterInfoDict[$"1_{portals}"].mineType != "water", $"Chapter {portals}: water shuts out its lesson");
        // The key leads to a list of variants, and each must hold portals, since any of them may
        // be the wave that is played.
        Require(
            Tables.encounterInfoDict[$"1_{portals}_1"].TrueForAll(wave => Holds(wave.seed, OreKinds.Portals)),
            $"Chapter {portals}: its first wave must force a map with portals");
        Require(Holds(MineTuning.TutorialSeed(Boosters.Book), OreKinds.Stone), "BoosterTutorialSeed_Book: the map has no stones");
        Require(
            Boosters.Identifiers.All(booster => SaveDataManager.Instance.getItemCount(booster) > 0),
            "BoosterStartCount: a newcomer's booster lesson would point at a button that cannot be pressed");
        Require(
            PagesOf(TutorialType.itemUseBookTutorial)
                .Exists(page => page.specialBeforeShow == TutorialPage.SpecialAction.showMineBooster),
            "The Book's lesson never brings in the booster bar");
    }

    private void CheckHomeLessons()
    {
        const int purse = TutorialPage.LessonGold;
        // The lesson's gold has to cover the very first step, hence index 0 here and level 1
        // below.
        Require(Tables.rankInfoList[0].cost <= purse, $"The first rank upgrade costs more than its lesson's {purse} gold");
        Require(
            Tables.cardUpgradeInfoDict[1].GetGold(0) <= purse,
            $"The first card upgrade costs more than its lesson's {purse} gold");
        foreach (var quest in BattlePassQuestManager.IntroductoryQuests())
        {
            // Each quest is measured alone, because finishing just one must be enough to reach
            // level 1.
            Require(
                quest.reward >= BattlePassManager.Instance.XPRequiredToLevel(1),
                $"bpFirst5Quest: {quest.identifier} is not worth the level whose reward the lesson claims");
        }
    }

    private void CheckPages(TutorialType type, List<TutorialPage> pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            // Also the key of the page's dialogue term, with pages counted from 0. Inserting a
            // page therefore shifts the terms of those after it.
            var name = $"{type}_{index}";
            if (page.hasDialogue)
            {
                RequireTerm(name, name);
            }

            // These three targets are known only once a page's action has named them, so that page
            // must come before the one that uses the target.
            RequireNamedEarlier(TutorialTargets.FinishedQuest, TutorialPage.SpecialAction.setFinishedBP);
            RequireNamedEarlier(TutorialTargets.PassReward, TutorialPage.SpecialAction.setBPReward);
            RequireNamedEarlier(TutorialTargets.FirstPortal, TutorialPage.SpecialAction.highlightPortals);
            Require(page.autoPass > 0 || page.showNextOb || page.fingerTarget != "", $"{name}: nothing shows the way on");

            // A tap or a shot also leads on; otherwise only the button does, and a popup or a screen could lie over it.
            Require(
                page.autoPass > 0 || page.showNextOb || page.clickableRect is not null
                || page.moveUpObjsString.Contains(page.fingerTarget),
                $"{name}: the button that leads on is not lifted above what may cover it");

            // Passes at once for a page that neither points at the target nor lifts it. Otherwise
            // only the pages before this one count: the first page can never satisfy it, nor can a
            // page's own action.
            void RequireNamedEarlier(string target, TutorialPage.SpecialAction naming) => Require(
                !(page.fingerTarget == target || page.moveUpObjsString.Contains(target))
                || pages.Take(index).Any(earlier => earlier.specialBeforeShow == naming),
                $"{name}: no earlier page runs {naming}");
        }
    }
}
