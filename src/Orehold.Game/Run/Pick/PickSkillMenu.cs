namespace Orehold.Game.Run;

/// <summary>The screen on which the run's gold becomes cards. It has no close button: taking a card is the way on.</summary>
public sealed partial class PickSkillMenu : MenuBase
{
    private const float WalkInDelay = 0.6f;

    /// <summary>Long enough for a minion to walk through the gate, or to use its opening skill.</summary>
    private const float MinionPause = 1.1f;

    public required SkillSelectCell[] cells;
    public required Button refreshButton;
    public required Button takeAllButton;
    public required Button takeAllAdsButton;
    public required Button telescopeButton;
    public required Button redigButton;
    public required Node redigHighlight;
    public required Label title;
    public required Node[] pickThreeAtStartItems;
    public required Node[] pickBetweenWaveItems;
    public required LastWaveWarning lastWaveWarning;

    private PickType pickType;
    private int rarity;

    public enum PickType
    {
        pickBetweenWave,
        pickThreeAtStart,
        pickWithRarity,
    }

    private static GameRoundManager Round => GameRoundManager.Instance;

    private static bool IsRedigOffered =>
        Round.currentChapter >= CSVLoader.Instance.GetRequiredInt("redigChapter")
        && Round.redigTime == 0
        && Round.currentWave >= 2;

    public void RefreshAndShowBetweenWave()
    {
        var buffs = SkillManager.Instance.buffManager;
        if (buffs.GetBuffValue("doubleGold") > 0)
        {
            buffs.ReduceBuffValue("doubleGold", 1);
        }

        costIndex = -buffs.GetBuffValue("freeRefresh");
        Dress(PickType.pickBetweenWave);
        redigButton.Node.Active = IsRedigOffered;
        redigHighlight.Active = IsRedigOffered
            && MineScoreVisualization.Instance.lastDigValue <= CSVLoader.Instance.GetRequiredInt("redigHighlightGold");
        Open(drawsCards: true);
    }

    public void ShowPickThree()
    {
        costIndex = 0;
        Dress(PickType.pickThreeAtStart);
        Open(drawsCards: true);
    }

    /// <summary>Has the start's screen painted ahead with every card that it may deal, as it opens moments into the run.</summary>
    public void PaintPickThreeAhead()
    {
        // The screen's own node holds nothing to draw; what it shows is under its menu, switched off until it opens.
        PaintAhead.Node(menu);

        // It shows the gate's bar too, for the first time in the run.
        PaintAhead.Node(BattleManager.Instance.gateHpBar.Node);

        // The cards all have one size, and the first frames of a card that is dealt draw it from its full-size pictures.
        foreach (var card in SkillManager.PickThreeCandidates)
        {
            cells[0].PaintAheadAs(card);
        }
    }

    public void RefreshAndShowWithRarity(int rarity)
    {
        this.rarity = rarity;

        // The opening draw climbs the ladder again, so only a refresh moves it for later picks.
        costIndex--;
        Dress(PickType.pickWithRarity);
        Open(drawsCards: true);
    }

    /// <summary>Shows the screen again with the cards that it holds.</summary>
    public override void Show(bool immediate) => Open(drawsCards: false);

    private static IEnumerator<Wait> WalkInDugMinions()
    {
        List<string> dug = [.. MineManager.Instance.collectedMinions];
        if (dug.Count == 0)
        {
            yield break;
        }

        MineManager.Instance.collectedMinions.Clear();
        yield return Wait.Seconds(WalkInDelay);
        foreach (var identifier in dug)
        {
            if (MinionManager.Instance.AddMinion(identifier, 1, true) is { } minion && minion.hasStartAbility())
            {
                minion.startAbility();
                yield return Wait.Seconds(MinionPause);
            }
        }

        yield return Wait.Seconds(MinionPause);
    }

    private void Dress(PickType type)
    {
        pickType = type;
        title.Text = Kit.Term(type == PickType.pickThreeAtStart ? "PickThreeTitle" : "CardSelection");
        Array.ForEach(pickThreeAtStartItems, item => item.Active = type == PickType.pickThreeAtStart);
        Array.ForEach(pickBetweenWaveItems, item => item.Active = type == PickType.pickBetweenWave);
    }

    private void Open(bool drawsCards)
    {
        BattleManager.Instance.battleHPBars.Active = true;
        BattleManager.Instance.enemyHPBar.Node.Active = false;
        Hud.Instance.ShowWave();
        Menus.Instance.ShowBattle(skipMove: false);
        selectedSkillDatas = [];
        lastSkills = [];
        if (drawsCards)
        {
            Refresh();
        }

        Run(WalkIn());
    }

    private IEnumerator<Wait> WalkIn()
    {
        yield return Wait.For(WalkInDugMinions());
        lastWaveWarning.Show();
        yield return Wait.Until(() => !lastWaveWarning.ob.Active);
        if (!CanAct)
        {
            PassOver();
            yield break;
        }

        base.Show(immediate: false);
        isChoosing = true;
        opening++;
        DealCards();
        SfxManager.Instance.PlaySelectCardStartSfx();

        // Not before: a tutorial is spent once it starts, and until now there was no button to point at.
        if (redigHighlight.IsActiveInScene)
        {
            TutorialManager.Instance.checkTutorial(TutorialType.redigTutorial);
        }
    }
}
