namespace Orehold.Playtest;

/// <summary>
/// Aims along a good line with an unsteady hand, buys sensibly and claims what is free. It watches an advert only when
/// the card screen leaves no other way on.
/// </summary>
internal sealed partial class SkilledPlayer(GameHost host, int seed) : IPlayer
{
    private const int DearestRefresh = 60;

    /// <summary>A smaller purse than this is too small to gamble on a refresh.</summary>
    private const int GoldToSpare = 250;

    /// <summary>An offer of cards or a mine is read in about this time.</summary>
    private const float ReadingSeconds = 2;

    private readonly RunDriver driver = new(host);

    /// <summary>The player's own, so that their whims do not shift the game's dice.</summary>
    private readonly Random whims = new(seed);

    public void Pick()
    {
        host.Run(ReadingSeconds);
        if (driver.Phase != RunPhase.Picking)
        {
            return;
        }

        var menu = driver.Pick;
        var cards = menu.ShownCells.Where(cell => cell is { button.Interactable: true, isAds: false })
            .Select(cell => (Cell: cell, Gain: GainOf(cell)))
            .ToList();
        if (cards.Count == 0)
        {
            driver.MoveOnWithoutACard();
            return;
        }

        var best = cards.MaxBy(card => card.Gain);
        var buysAll = menu.takeAllButton.Node.IsActiveInScene && cards.Sum(card => card.Gain) > best.Gain;
        var spent = buysAll ? cards.Sum(card => card.Cell.cost) : best.Cell.cost;

        // Gold left in the purse fights nobody.
        var refreshes = menu.refreshButton is { Interactable: true, Node.IsActiveInScene: true }
            && menu.cost <= DearestRefresh
            && spent < (driver.Round.gold - (4 * menu.cost)) * 0.45f
            && driver.Round.gold > GoldToSpare;
        driver.Press(refreshes ? menu.refreshButton : buysAll ? menu.takeAllButton : best.Cell.button);
    }

    private float GainOf(SkillSelectCell cell) => Misjudged(CardSense.Worth(cell.data)) - (cell.cost * CardSense.Thrift);

    /// <summary>Nothing is worked out exactly: an estimate is off by about a fifth.</summary>
    private float Misjudged(float worth) => worth * MathF.Exp(Scatter(0.2f));

    /// <summary>A normally distributed error.</summary>
    private float Scatter(float deviation) =>
        deviation * MathF.Sqrt(-2 * MathF.Log(1 - whims.NextSingle())) * MathF.Cos(MathF.Tau * whims.NextSingle());
}
