/*
 * Runs the booster bar, from its unlocking and counts to the effect of each booster. A press goes
 * through AskToUse to a popup, whose confirmation calls Use; that spends the booster and starts
 * clickItem, which plays the effect. CanUse decides both whether a button can be pressed and
 * whether a confirmed use goes ahead. It depends on usedItem, which UpdateWave empties, and on
 * isAnimating, so UpdateView has to follow a change in either.
 */
namespace Orehold.Game.Mining;

/// <summary>The booster bar at the side of the mine. Each booster can be used once a dig, before the first shot.</summary>
public sealed class MineItemsView : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Lets the popup that asked for confirmation get out of the way.</summary>
    private const float PopupSeconds = 0.5f;

    /// <summary>
    /// Matched by index with ItemIdentifiers, so both need the same order.
    /// </summary>
    public required List<NormalButton> items;
    /// <summary>
    /// Makes a new effect node on each call, as one is played for each visible ore that changes.
    /// </summary>
    public required Func<Node> turnToGoldEffect;
    public required Vector2 hiddenPosition;
    public required Vector2 visiblePosition;

    /// <summary>
    /// Indices of the boosters used since the last UpdateWave.
    /// </summary>
    private readonly List<int> usedItem = [];

    public static IReadOnlyList<string> ItemIdentifiers => Boosters.Identifiers;

    /// <summary>From a booster's confirmation to the end of its effect, during which the mine takes no input.</summary>
    public bool isAnimating { get; private set; }

    /// <summary>The first chapter that has every booster.</summary>
    public static int maxItemUnlockChapter() => ItemIdentifiers.Max(MineTuning.UnlockChapter);

    /// <summary>
    /// Switches the parent of each button, so that whatever else stands in that slot goes too. The
    /// bar itself is hidden when no booster is unlocked.
    /// </summary>
    public void Init()
    {
        foreach (var (index, item) in items.Index())
        {
            item.Node.Parent!.Active =
                GameRoundManager.Instance.currentChapter >= MineTuning.UnlockChapter(ItemIdentifiers[index]);
        }

        Node.Active = items.Exists(item => item.Node.Parent!.Active);
    }

    public void Show() => SlideTo(visiblePosition, SlideSeconds);

    public void Hide(float time) => SlideTo(hiddenPosition, time);

    public void UpdateWave()
    {
        // Cleared before the redraw, because CanUse reads the list.
        usedItem.Clear();
        UpdateView();
    }

    public void UpdateView()
    {
        foreach (var (index, item) in items.Index())
        {
            item.Node.Require<Label>().Text = SaveDataManager.Instance.getItemCount(ItemIdentifiers[index]).ToString();
            item.SetInteractable(CanUse(index));
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, item) in items.Index())
        {
            // Each pass has its own index variable, so each handler keeps the number of its own
            // button.
            item.Node.Require<Button>().Clicked += () => AskToUse(index);
        }

        EventPool.OptIn(EventPoolNames.UpdateMineItems, UpdateView);
        UpdateView();
    }

    /// <summary>
    /// The flying sapphire is for show; the multiplier is added half a second later.
    /// </summary>
    private static IEnumerator<Wait> DoubleTheScore()
    {
        var score = MineScoreVisualization.Instance;
        ResourceCollectionManager.Instance.ShowResourceCollection(
            Vector2.Zero, score.baseText.Node, ResourceType.sapphire, 1, scale: 2);
        SfxManager.Instance.PlayDigTypeSfx("Sapharri");
        yield return Wait.Seconds(0.5f);
        score.AddMultiplier(2);
    }

    // The waits follow the pipe's animations.
    private static IEnumerator<Wait> SwapTheMap()
    {
        var mine = MineManager.Instance;
        // Run starts the animation without waiting for it, so the fixed waits alone set when the
        // next step begins. Changing an animation's length means adjusting them.
        mine.Run(mine.ShowPipe());
        yield return Wait.Seconds(0.5f);

        SfxManager.Instance.PlayOneShot("Refresh_1");
        mine.Run(mine.PipeAnim("Start3"));
        yield return Wait.Seconds(0.3f);
        // The ores take 0.7 seconds to leave and the map is cleared after that. RefreshMap follows
        // 1.6 seconds after this start, so the new map is not cleared with the old one.
        mine.Run(mine.AllMinesGoAway(0.7f));
        yield return Wait.Seconds(1.4f);

        SfxManager.Instance.PlayOneShot("Refresh_2");
        mine.Run(mine.PipeAnim("Start2"));
        yield return Wait.Seconds(0.2f);
        mine.RefreshMap(withAnim: true, refreshPick: true);
        yield return Wait.Seconds(1.4f);

        mine.Run(mine.PipeHide());
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// Has no yield of its own, so the sound plays as soon as it is called, and the caller waits on
    /// the mine's own steps.
    /// </summary>
    private IEnumerator<Wait> TurnStonesToGold()
    {
        SfxManager.Instance.PlayOneShot("BP_CLAIMED");
        return MineManager.Instance.ChangeAllOreToAnother(OreKinds.Stone, OreKinds.Gold, turnToGoldEffect);
    }

    /// <summary>
    /// Needs one in stock, no shot fired, no booster running, and no earlier use in this dig.
    /// </summary>
    private bool CanUse(int index) => SaveDataManager.Instance.getItemCount(ItemIdentifiers[index]) > 0
        && !MineHooksMainController.Instance.hasFired && !isAnimating && !usedItem.Contains(index);

    private void SlideTo(Vector2 position, float time)
    {
        // Stops a slide still under way, so that Show and Hide do not pull the bar in two
        // directions.
        Node.KillTweens();
        Node.TweenAnchoredPosition(position, time);
    }

    private void AskToUse(int index)
    {
        var id = ItemIdentifiers[index];
        PopupMenu.ShowGeneralPopupWithIcon(
            Kit.Term("ItemUseConfirmTitle", Kit.Term($"Item{id}Title")),
            Kit.Term($"Item{id}Desc"),
            SpriteUtils.GetItemIcon(id),
            [new(Kit.Term("confirm"), () => Use(index))],
            showCloseButton: true);
    }

    private void Use(int index)
    {
        // A second popup for the same booster may have been waiting behind the first.
        if (!CanUse(index))
        {
            return;
        }

        // The booster is marked and consumed before its effect starts, so that a second
        // confirmation fails in CanUse.
        usedItem.Add(index);
        BattlePassQuestManager.Instance.BoostsUseTimes();
        SaveDataManager.Instance.consumeItem(ItemIdentifiers[index], 1);
        Run(clickItem(index));
    }

    private IEnumerator<Wait> clickItem(int index)
    {
        // Blocks the bar before the first wait, so no other booster can be started while the popup
        // leaves.
        updateAnimating(true);
        yield return Wait.Seconds(PopupSeconds);
        items[index].Node.Require<AnimationControllerBaseUI>().PlayAnimation("Start", force: true);
        // Waits for the whole effect before input is given back. An identifier other than Sapphire
        // and Refresh turns stones to gold, so a new booster needs its own case.
        yield return Wait.For(ItemIdentifiers[index] switch
        {
            Boosters.Sapphire => DoubleTheScore(),
            Boosters.Refresh => SwapTheMap(),
            _ => TurnStonesToGold(),
        });
        updateAnimating(false);
    }

    private void updateAnimating(bool value)
    {
        // Set before the redraw, since CanUse reads it to enable or disable the buttons.
        isAnimating = value;
        UpdateView();
    }
}
