/*
 * Measures the player's goods against a running expectation, frame by frame. Changes between a
 * copy of the saved data and its present state become receipts, and a run in progress adds its
 * own. A receipt either changes the expected total at once or waits in a queue until a reward grid
 * shows its contents. Once no popup is open, held and expected goods must agree, or an exception
 * is thrown. OnLaunched has to run first, as it takes the opening balance.
 */
namespace Orehold.Playtest;

/// <summary>
/// Keeps the books: whatever the player gains or loses needs a receipt, and every receipt has to be honoured, once. A reward
/// that the game rolls is taken at what the screen says.
/// </summary>
internal sealed class RewardWatcher(Tally seen) : Watcher
{
    private readonly Queue<Receipt> awaitingScreen = new();
    private readonly HashSet<Mineral> bags = [];
    /// <summary>
    /// The list last counted for each grid, so that a list which stays on screen for many frames is
    /// added once.
    /// </summary>
    private readonly Dictionary<ItemRewardGrid, List<ItemRewardData>> lastShown = [];
    private QuestAudit quests = new(seen);
    private SavedData books = new();
    private int booksStamp;
    private Goods expected = new();
    private Receipt? newest;
    private bool isDirty;
    private bool wasDoubled;
    private bool wasBoosting;
    private bool wasResultShown;

    /// <summary>What has been paid for and has not arrived yet, and whether the saved data moved in this frame.</summary>
    public (string Name, bool IsNew)? Outstanding { get; private set; }

    public override void OnLaunched()
    {
        awaitingScreen.Clear();
        bags.Clear();
        lastShown.Clear();
        quests = new QuestAudit(seen);
        (books, booksStamp, expected) = (Copy(Saved), Stamp(Saved), Goods.HeldIn(Saved));
        (isDirty, Outstanding) = (false, null);
    }

    public override void AfterFrame()
    {
        // Receipts are booked before any grid is read, because a grid with no receipt waiting for
        // it is reported as unearned.
        var hasMoved = ReadSavedData();
        if (Round is not null)
        {
            ReadRun();
        }

        ReadGrid(PopupMenu.Current.itemRewardPopupContent.itemRewardGrid);
        if (isDirty && PopupMenu.Current.content is null)
        {
            Balance();
        }

        Outstanding = isDirty && IsShort() && newest is not null
            ? (newest.Name, hasMoved || Input.PointerReleased)
            : null;
    }

    public override void OnClosed(bool isCrash)
    {
        // A crash can fall between a payment and its reward, so only an orderly close has to
        // balance.
        if (!isCrash)
        {
            Balance();
        }
    }

    /// <summary>
    /// True only in the frame in which the condition turns true: false, true, true, false, true
    /// gives a rise at the second and the fifth.
    /// </summary>
    private static bool Rises(ref bool state, bool now)
    {
        var was = state;
        state = now;
        return now && !was;
    }

    /// <summary>
    /// The round trip through JSON yields a detached object, so later changes to the live data
    /// leave the books as they were.
    /// </summary>
    private static SavedData Copy(SavedData data) => SavedDataJson.Read(SavedDataJson.Write(data))!;

    /// <summary>Changes when the data does, and costs far less than a copy in every frame.</summary>
    private static int Stamp(SavedData data)
    {
        var hash = new HashCode();
        foreach (var counters in (ReadOnlySpan<Dictionary<string, int>>)
            [data.resource, data.currentValueDict, data.currentValuePerDayDict,
                data.currentValueBPSeason, data.waveCollectRewards])
        {
            foreach (var value in counters.Values)
            {
                hash.Add(value);
            }
        }

        return HashCode.Combine(
            hash.ToHashCode(), data.rankPoint, data.currentRankLevel, data.currentDailyLoginIndex, data.lastCheckedDate,
            data.battlePassQuest, data.goldMarketPurchased?.Count(isSold => isSold));
    }

    private bool ReadSavedData()
    {
        var stamp = Stamp(Saved);
        if (stamp == booksStamp)
        {
            return false;
        }

        Receipts.Between(books, Saved).ToList().ForEach(Book);
        quests.Check(books, Saved);
        // The gift is known by its exact size: were LessonGold 100, a rise from 40 to 140 would
        // count, and one from 100 to 200 would not.
        if (TutorialManager.Instance.isInTutorial && awaitingScreen.Count == 0
            && books.gold < TutorialPage.LessonGold && Saved.gold == books.gold + TutorialPage.LessonGold)
        {
            Book(new Receipt("a lesson's gold", Direct: new Goods("gold", TutorialPage.LessonGold)));
        }

        (books, booksStamp, isDirty) = (Copy(Saved), stamp, true);
        return true;
    }

    private void ReadRun()
    {
        var result = GameHost.Find<WinLoseMenu>();
        if (Rises(ref wasResultShown, result.IsActive && result.resultGO.Active))
        {
            Book(new Receipt("a run's result", IsShown: true));
        }

        ReadGrid(result.itemRewardGrid);
        // With the result on screen, an inactive button is read as the doubling claimed, and the
        // grid's goods are booked a second time, without the exp.
        if (Rises(ref wasDoubled, wasResultShown && !result.DoubleRewardButton.Node.Active))
        {
            var again = result.itemRewardGrid.itemRewardList.Where(reward => reward.type != ItemRewardPopupType.exp);
            Book(new Receipt("a doubled result", Direct: Goods.Of(again)));
        }

        if (Rises(ref wasBoosting, MineManager.Instance.itemsView.isAnimating))
        {
            Book(new Receipt("a booster's use", Direct: new Goods(Goods.AnyBooster, -1)));
        }

        // The copy lets bags leave the set during the loop. A bag that is gone without being
        // calculated drops out with no receipt.
        foreach (var bag in bags.Where(bag => bag.isCalculated || !bag.Exists).ToList())
        {
            bags.Remove(bag);
            if (bag is { isCalculated: true, bagDropData: { } drop })
            {
                Book(new Receipt("a bag", Direct: Goods.FromTokens([drop.bagDropRateInfo.type, drop.subType, $"{drop.count}"])));
            }
        }

        if (Round!.isMining)
        {
            bags.UnionWith(MineManager.Minerals.Where(ore => ore is { Kind: OreKinds.Bag, isCalculated: false }));
        }
    }

    private void Book(Receipt receipt)
    {
        seen.Add("receipts for " + receipt.Name);
        expected += receipt.Direct ?? new Goods();
        (newest, isDirty) = (receipt, true);
        if (receipt.IsShown)
        {
            awaitingScreen.Enqueue(receipt);
        }
    }

    private void ReadGrid(ItemRewardGrid grid)
    {
        if (grid.itemRewardList.Count == 0 || lastShown.GetValueOrDefault(grid) == grid.itemRewardList)
        {
            return;
        }

        var shown = Goods.Of(lastShown[grid] = grid.itemRewardList);
        (expected, isDirty) = (expected + shown, true);
        // Receipts meet grids oldest first, and one without a promise accepts whatever is shown.
        if (!awaitingScreen.TryDequeue(out var receipt))
        {
            Report($"{shown} was shown as a reward, and nothing had earned it");
        }
        else if (receipt.Promised?.Matches(shown) == false)
        {
            Report($"{receipt.Name} should give {receipt.Promised}, and showed {shown}");
        }
    }

    /// <summary>A reward may arrive before its popup: leaving the window hands it over.</summary>
    private bool IsShort() =>
        Goods.HeldIn(Saved) - expected is { IsGain: false } surplus && (awaitingScreen.Count > 0 || !surplus.IsNothing);

    /// <summary>No popup is left, so everything has to have arrived, shown or not.</summary>
    private void Balance()
    {
        var held = Goods.HeldIn(Saved);
        var surplus = awaitingScreen.Aggregate(held - expected, (rest, receipt) => rest - (receipt.Promised ?? new Goods()));
        // A waiting receipt that names no amount can only demand some gain; otherwise the match
        // must be exact. With 100 gold expected, 150 held and a promise of 50 waiting, the surplus
        // is 0 and passes.
        if (awaitingScreen.Any(receipt => receipt.Promised is null) ? !surplus.IsGain : !surplus.IsNothing)
        {
            var outcome = surplus.IsNothing ? "nothing has arrived" : $"the player's goods are off by {surplus}";
            Report($"after {newest?.Name ?? "no claim at all"} {outcome}");
        }

        // What is held becomes the new starting point, and a receipt whose popup never came is
        // settled with it.
        awaitingScreen.Clear();
        (expected, isDirty) = (held, false);
    }

    private static void Report(string fault) => throw new FindingException($"A reward was lost or granted twice: {fault}.");
}
