/*
 * Puts table rows into the game's own widgets and has the screen proofread after each one. Walk
 * first reads what can be opened at home, then enters a run in the last chapter, where ReadCards
 * and ReadTips borrow the pick, pause and result screens and ReadHeroes is repeated in its battle
 * form. ReadQuests and ReadCards refill a single cell over and over, so that no row has to be
 * reached by playing.
 */
namespace Orehold.Playtest;

/// <summary>Takes no pictures: it puts every card, hero, quest and tip of the tables on its screen, to be proofread.</summary>
public sealed class TextTour : RunTour
{
    protected override void Walk()
    {
        var home = VisitHome(ChapterManager.Instance.maxChapter - 1);
        ReadHeroes(CardInfoMenuType.Upgradable);
        ReadUnlocks();
        BattlePassQuestManager.Instance.StartBP();
        Host.Click(home.BattlePassTab);
        ReadQuests();

        ReachPick(ChapterManager.Instance.maxChapter, 4);
        Driver.WaitFor(RunPhase.Picking);
        ReadCards();
        ReadHeroes(CardInfoMenuType.InBattle);
        ReadTips();
    }

    private void ReadHeroes(CardInfoMenuType type)
    {
        foreach (var minion in type == CardInfoMenuType.InBattle ? [.. Tables.minionInfoDict.Values] : Career.Cards)
        {
            // The first level, the last but one and the last: with a maximum of 10 these are 1, 9
            // and 10, so both a hero with one level to go and a finished one are read.
            foreach (var level in (int[])[1, MinionManager.MaxLevel() - 1, MinionManager.MaxLevel()])
            {
                Career.SetLevel(minion, level);
                GameHost.Find<CardInfoMenu>().Show(minion, type, immediate: true);
                Host.Step();
                Proofread($"details of {minion.identifier}");
                Close<CardInfoMenu>();
            }
        }
    }

    private void ReadUnlocks()
    {
        foreach (var card in Tables.skillInfoDict.Values.Where(card => card.isLocked))
        {
            PopupMenu.ShowUnlockCard(card.identifier);
            Host.Step();
            Proofread($"unlocking {card.identifier}");
            Close<PopupMenu>();
        }
    }

    private void ReadQuests()
    {
        Host.Click(SceneMenuManager.Instance.GetQuickAccessObject("BPQuestTab")!);
        Host.Step(2);
        var cell = Scene.Find<BattlePassQuestCell>()!;
        foreach (var row in Tables.bpQuestInfoDict.Values)
        {
            // A row that names no minion gets a single empty name, because an empty list would
            // skip the quest altogether.
            foreach (var minion in row.NamesMinion ? Career.Cards.ConvertAll(card => card.identifier) : [""])
            {
                // Only the last requirement is read: with three in the list, that is index 2.
                var largest = row.Requirements.Count - 1;
                cell.Init(BattlePassQuestManager.pickQuest(row, largest, BattlePassQuestType.Season, true, minion));
                Proofread($"quest {row.Identifier}");
            }
        }
    }

    private void ReadCards()
    {
        var pause = GameHost.Find<PauseMenu>();
        pause.Show(immediate: true);
        // No card is clicked here to open the details, so the panel is turned on by hand.
        pause.detailPanel.Active = true;
        foreach (var card in Tables.skillInfoDict.Values)
        {
            // Goes no further than CardLayout.MostStars: a maxLevel of 8 with 5 stars would read
            // levels 1 to 5.
            for (var level = 1; level <= Math.Min(card.maxLevel, CardLayout.MostStars); level++)
            {
                Driver.Pick.cells[0].Init(new SkillSelectData(card, level), isFree: false, isAds: false);
                pause.detailText.Text = card.isSkill ? card.descWithLevel(level) : "";
                Proofread($"card {card.identifier}");
            }
        }

        Close<PauseMenu>();
    }

    private void ReadTips()
    {
        Round.reviveTime = 1;
        Driver.Result.ShowLose();
        Driver.Result.tips.Active = true;
        // Tips are named both in their own table and by waves. Blank names are dropped below, and
        // a tip named twice is read once.
        var tips = Tables.tipsInfoList.Select(tip => tip.identifier).Concat(Tables.FirstWaveVariants.Select(wave => wave.tips));
        foreach (var tip in tips.Where(tip => tip != "").Distinct())
        {
            // Overwrites the label on the one result screen, so that the next tip does not need
            // another defeat.
            Driver.Result.tips.Require<Label>().Text = Kit.Term("Tips_" + tip);
            Proofread($"tip {tip}");
        }
    }
}
