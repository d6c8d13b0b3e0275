/*
 * Turns presses into purchases and then brings the purchased cards into play. OnPress lets a press
 * through only while isChoosing is set, which WalkIn does on opening and Hide undoes. Chosen cards
 * gather in selectedSkillDatas through SelectCard, and Hide passes them to ApplyAndStep, which
 * applies them in order and moves the round on. Hiding with nothing chosen just closes the screen,
 * and the telescope and the redig depend on that.
 */
namespace Orehold.Game.Run;

// What the player's presses do, and how the cards taken come into play.
public sealed partial class PickSkillMenu
{
    private const float StepDelay = 0.1f;

    private List<SkillSelectData> selectedSkillDatas = [];
    private bool isChoosing;

    /// <summary>Counts the openings, so that a late advert cannot pay out on a later offer.</summary>
    private int opening;

    /// <summary>The screen is open and nothing has been chosen yet. Its buttons stay in view a little longer than that.</summary>
    public bool IsChoosing => isChoosing;

    /// <summary>
    /// Has to be called before Hide, which is where the list is read.
    /// </summary>
    public void SelectCard(SkillSelectData card) => selectedSkillDatas.Add(card);

    public void Take(IEnumerable<SkillSelectCell> chosen, bool free)
    {
        foreach (var cell in chosen)
        {
            cell.purchase(free);
        }

        Hide(false);
    }

    public void WatchAdvert(string placement, Action reward, bool recordForDayOneOnly = false)
    {
        // If the advert was asked for in opening 4 and ends in opening 5, the numbers differ and
        // the reward is dropped.
        var askedIn = opening;
        AdsUtilsManager.Instance.ViewAdsWithAction(placement, PayOut, recordForDayOneOnly);

        void PayOut()
        {
            if (isChoosing && opening == askedIn)
            {
                reward();
            }
        }
    }

    public override void Hide(bool immediate)
    {
        isChoosing = false;
        base.Hide(immediate);
        if (selectedSkillDatas.Count > 0)
        {
            var taken = selectedSkillDatas;
            // The routine keeps the old list for itself, so a second Hide finds an empty one and
            // cannot apply the cards or step the round twice.
            selectedSkillDatas = [];
            Run(ApplyAndStep(taken));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The cost property indexes this list, so it must be loaded before the first Refresh.
        costs = CSVLoader.Instance.GetRequiredIntList("refreshCost");
        OnPress(refreshButton, PressRefresh);
        OnPress(telescopeButton, OpenTelescope);
        OnPress(takeAllButton, BuyAll);
        OnPress(takeAllAdsButton, () => WatchAdvert("TakeAllSkills", TakeAllForAdvert, recordForDayOneOnly: true));
        OnPress(redigButton, AskToRedig);
        foreach (var cell in cells)
        {
            OnPress(cell.button, () => PressCard(cell));
        }
    }

    /// <summary>
    /// Looks at the first action only; a null or empty list does not match.
    /// </summary>
    private static bool Summons(SkillSelectData card) => card.info.actions is ["addMinion", ..];

    private static IEnumerator<Wait> Apply(IEnumerable<SkillSelectData> cards)
    {
        foreach (var card in cards)
        {
            yield return Wait.For(SkillManager.Instance.AddSkillRoutine(card, skipAnim: false));
        }
    }

    private void OnPress(Button button, Action action) => button.Clicked += () =>
    {
        // Checked at the press, not when wiring, so a second tap while the screen is closing does
        // nothing.
        if (isChoosing)
        {
            action();
        }
    };

    private void PressCard(SkillSelectCell cell)
    {
        cell.purchase(free: false);
        // A press on an advert card leaves the screen open.
        if (!cell.isAds)
        {
            Hide(false);
        }
    }

    private void PressRefresh()
    {
        BattleManager.Instance.pressedRefresh = true;
        // Pays and draws first, so that CanAct judges the new cards by the gold that is left.
        Refresh();
        BattlePassQuestManager.Instance.RefreshTimes();
        if (CanAct)
        {
            DealCards();
        }
        else
        {
            PassOver();
        }
    }

    private void OpenTelescope()
    {
        // Nothing is selected, so the round does not step, and Show can bring the same cards back.
        Hide(false);
        Scene.Find<EnemyPreviewController>()!.Show(canHide: true);
    }

    private void BuyAll()
    {
        BattleManager.Instance.pressedBuyAll = true;
        Take(ShownCells, free: false);
    }

    private void TakeAllForAdvert()
    {
        // These two feed canShowAllAdsButton: after a use in wave 5 the next is possible from wave
        // 8, up to three uses. They are set before Take, which leads to the next round.
        adsAllButtonClicked++;
        adsAllButtonLastWave = Round.currentWave;
        // The price is all the gold the player holds, whatever the cards' sum.
        Round.DecreaseGold(Round.gold);
        Take(ShownCells, free: true);
    }

    private void AskToRedig()
    {
        PopupMenu.ShowGeneralPopup(
            Kit.Term("redigTitle"),
            Kit.Term("redigDesc"),
            [
                new PopupButtonData(Kit.Term("confirm"), () => WatchAdvert("Redig", Redig)),
                new PopupButtonData(Kit.Term("cancel")),
            ]);

        void Redig()
        {
            Round.Redig();
            Hide(false);
        }
    }

    /// <summary>With nothing that the player can do there would be no way off the screen, so the run goes on without a card.</summary>
    private void PassOver()
    {
        ToastManager.Instance.AddToast(Kit.Term("nothingToPick"), 2);
        // Hide starts no routine without a selection, so the next line runs it with an empty list
        // and the round still steps once.
        Hide(false);
        Run(ApplyAndStep([]));
    }

    /// <summary>Cards that change summoning go first and buffs last, so that one purchase gets the most out of itself.</summary>
    private IEnumerator<Wait> ApplyAndStep(List<SkillSelectData> taken)
    {
        // Read before the first wait, as a later opening may change pickType while this routine is
        // running. The pick at the start does not step the round.
        var stepsRound = pickType != PickType.pickThreeAtStart;
        BattleManager.Instance.resetMinionPosition();
        yield return Wait.For(Apply(taken.Where(card => card.info.noAddSkillEffect)));
        // For a plain buff, a summoning card and one marked noAddSkillEffect, the marked one comes
        // first, then the summons and its pause, then the buff.
        var rest = taken.FindAll(card => !card.info.noAddSkillEffect);
        if (rest.Exists(Summons))
        {
            yield return Wait.For(Apply(rest.Where(Summons)));
            yield return Wait.Seconds(MinionPause);
        }

        yield return Wait.For(Apply(rest.Where(card => !Summons(card) && card.info.buff is not ["extraSummon", ..])));
        yield return Wait.Seconds(StepDelay);
        if (stepsRound)
        {
            Round.Next();
        }
    }
}
