/*
 * Covers the card pick between the mine and the battle: what it offers, what each button costs and
 * when the round moves on. Most tests launch a game, cut the deck to three cards of known price,
 * and jump to the pick of a wave with `AtPick`, which sets the exact gold. They then press buttons
 * through the run driver and compare gold, wave and taken cards. The deck is cut after the launch
 * because it edits the tables of the running game.
 */
using static Orehold.Tests.Game.RunFixture;

namespace Orehold.Tests.Game;

public sealed class PickTests
{
    private static Dictionary<string, int> Taken => SkillManager.Instance.skillLevelDict;

    [Fact]
    public void OneOpeningCommitsOnceHoweverOftenItsButtonsArePressed()
    {
        using var host = HostWithCards(100, 100, 100);
        var run = AtPick(host, gold: 1000);

        run.Press(run.Pick.cells[0].button);
        host.Click(HeadlessHost.ScreenPointOf(run.Pick.cells[1].Node));
        // These presses come while the first choice is being carried out. Another card, take all
        // or a refresh would each lower the gold below 1000 - 100 = 900 or add to `Taken`.
        Array.ForEach([run.Pick.cells[1].button, run.Pick.takeAllButton, run.Pick.refreshButton], button => button.Press());
        run.WaitFor(RunPhase.Battle);
        host.Run(0.5f);

        Assert.Equal((900, 2, StateType.battle), (run.Round.Gold, run.Round.CurrentWave, run.Round.currentState));
        Assert.Single(Taken);
    }

    [Fact]
    public void AnAdvertThatPaysOutAfterACardWasTakenGivesNothingMore()
    {
        // 150 gold cannot pay the sum of 300, and wave 4 allows the advert. The card bought while
        // the advert runs leaves 50, which the late payout must not touch.
        using var host = HostWithCards(100, 100, 100);
        var run = AtPick(host, gold: 150, wave: 4);

        run.Press(run.Pick.takeAllAdsButton);
        run.Pick.cells[0].button.Press();
        // Waiting for the watched advert makes sure that the checks run after the payout, not
        // before it.
        host.RunUntil(() => run.Round.watchedRewardAds == 1);

        Assert.Equal((50, 0), (run.Round.Gold, run.Pick.adsAllButtonClicked));
        Assert.Single(Taken);
    }

    /// <summary>Only cards that can be paid for are drawn, so a poor dig brings an empty offer.</summary>
    [Theory]
    [InlineData(5, true, 2, true)]
    [InlineData(50, false, 2, true)]
    [InlineData(5, false, 4, false)]
    [InlineData(5, false, 2, false)]
    public void AnEmptyOfferStaysWhileARedigOrARefreshCanBeHad(int gold, bool redigs, int wave, bool stays)
    {
        // No card at 100 is affordable with 5 or 50 gold. The first paid refresh costs 10, so 50
        // keeps the screen open and 5 does not, unless a redig is left. Wave 4 shows that the
        // take-all advert does not hold an empty offer open either.
        using var host = HostWithCards(Redigging(redigs), 100, 100, 100);
        var run = AtPick(host, gold, wave);

        run.WaitFor(stays ? RunPhase.Picking : RunPhase.Battle);

        // Taking all of nothing would close the screen without a step of the round.
        Assert.Equal((false, false), (run.Pick.takeAllButton.Node.Active, run.Pick.takeAllAdsButton.Node.Active));
        Assert.Equal((wave, redigs), (run.Round.CurrentWave, run.Pick.redigButton.Node.Active));
        Assert.Empty(run.Pick.ShownCells);

        // The scripted player finds its way on from there too.
        run.PlayUntil(RunPhase.Battle);
        Assert.Equal(wave, run.Round.CurrentWave);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefreshThatSpendsTheLastUsefulGoldMovesOnUnlessTheRedigIsLeft(bool redigs)
    {
        // This ladder replaces the fixture's, so the first paid refresh takes all 100 gold and no
        // card can be drawn after it.
        using var host = HostWithCards(Redigging(redigs).WithTuning("refreshCost,,,,0|100,,,"), 100, 100, 100);
        var run = AtPick(host, gold: 100);
        run.WaitFor(RunPhase.Picking);

        run.Press(run.Pick.refreshButton);
        host.Run(0.5f);

        Assert.Equal((0, redigs), (run.Round.Gold, run.Pick.IsChoosing));
        if (!redigs)
        {
            // The round has to go on by itself here, since nothing is left to press, and the toast
            // tells the player why.
            run.WaitFor(RunPhase.Battle);
            Assert.Equal((2, Kit.Term("nothingToPick")), (run.Round.CurrentWave, Toast));
        }

        Assert.Empty(Taken);
    }

    [Theory]
    [InlineData(0, new[] { 10, 20, 20 })]
    [InlineData(2, new[] { 0, 0, 10, 20 })]
    public void RefreshesClimbThePriceLadderAfterTheFreeOnes(int freeRefreshes, int[] prices)
    {
        using var host = HostWithCards(100, 100, 100);
        // The buff goes in through `prepare`, before the pick opens. Opening uses the free first
        // step of 0|10|20, then refreshes cost 10, 20 and stay at 20. Free ones do not climb: with
        // two of them the prices run 0, 0, 10, 20.
        var run = AtPick(
            host, gold: 1000, prepare: () => SkillManager.Instance.buffManager.AddBuff("freeRefresh", freeRefreshes));
        Assert.Equal(1000, run.Round.Gold);

        foreach (var price in prices)
        {
            var before = run.Round.Gold;
            run.Press(run.Pick.refreshButton);
            Assert.Equal(price, before - run.Round.Gold);
        }
    }

    [Theory]
    [InlineData(new[] { 100, 150, 0 }, 250, 2, "gold")]
    [InlineData(new[] { 100, 150, 0 }, 249, 3, "none")]
    [InlineData(new[] { 100, 150, 0 }, 249, 4, "advert")]
    [InlineData(new[] { 120, 0, 0 }, 140, 4, "advert")]
    public void TakeAllCostsTheSumOrAnAdvertAndAllTheGold(int[] prices, int gold, int wave, string offered)
    {
        // 250 gold meets the sum of 100 + 150 + 0 exactly and is enough; at 249 the advert steps
        // in, but in wave 4 and not in wave 3. The last row expects the advert with 140 gold
        // against a sum of 120.
        using var host = HostWithCards(prices);
        var run = AtPick(host, gold, wave);
        Assert.Equal(offered == "gold", run.Pick.takeAllButton.Node.Active);
        Assert.Equal(offered == "advert", run.Pick.takeAllAdsButton.Node.Active);

        if (offered == "none")
        {
            return;
        }

        Action<Button> press = offered == "gold" ? run.Press : run.WatchAdvert;
        press(offered == "gold" ? run.Pick.takeAllButton : run.Pick.takeAllAdsButton);
        run.WaitFor(RunPhase.Battle);

        // The advert also empties the purse, so 249 gold ends at 0 just as the exact 250 does.
        Assert.Equal((0, 3), (run.Round.Gold, Taken.Count));
        Assert.False(run.Pick.canShowAllAdsButton());
    }

    [Fact]
    public void TheCardsMakeWayOnlyWhileTheEyeIsHeld()
    {
        using var host = HostWithCards(100, 100, 100);
        var run = AtPick(host, gold: 100);
        run.WaitFor(RunPhase.Picking);
        // The point is taken once, so that press and release land on the same spot.
        var eye = HeadlessHost.ScreenPointOf(GameHost.Find<PressToToggleView>().Node);

        host.Press(eye);
        host.Run(1);
        Assert.False(run.Pick.cells[0].Node.IsActiveInScene);

        host.Release(eye);
        run.Press(run.Pick.cells[0].button);
        run.WaitFor(RunPhase.Battle);
        Assert.Single(Taken);
    }

    [Fact]
    public void ARedigKeepsTheGoldLeadsToTheSamePickAndIsOfferedOnce()
    {
        using var host = Launch(Options());
        var run = AtPick(host, gold: 70, wave: 4);

        run.Redig();
        run.WaitFor(RunPhase.Aiming);
        // The wave steps back from 4 to 3 while the mine is dug again and returns to 4 with the
        // next pick.
        Assert.Equal((3, 70), (run.Round.CurrentWave, run.Round.Gold));
        Assert.False(BattleManager.Instance.battleHPBars.Active, "The gate's bar stayed over the mine.");
        run.PlayUntil(RunPhase.Picking);

        Assert.Equal(4, run.Round.CurrentWave);
        Assert.False(run.Pick.redigButton.Node.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ThePickOfThreeGivesItsCardAndThenWaveOneIsFought(int index)
    {
        // Chapter 1 here overrides the 99 of the fixture, which keeps this opening pick out of the
        // other tests.
        using var host = Launch(Options().WithTuning("startPickThreeChapter,1,,,,,,"));
        var run = Start(host);
        run.WaitFor(RunPhase.Picking);
        var cell = run.Pick.cells[index];
        Assert.Equal([false, false, true], run.Pick.cells.Select(each => each.isAds));
        Assert.DoesNotContain(run.Pick.pickBetweenWaveItems, item => item.Active);

        Action<Button> press = cell.isAds ? run.WatchAdvert : run.Press;
        press(cell.button);
        run.WaitFor(RunPhase.Battle);
        host.Run(1.5f);

        Assert.Equal([cell.data.info.identifier], Taken.Keys);
        Assert.Equal((1, 0, StateType.battle), (run.Round.CurrentWave, run.Round.Gold, run.Round.currentState));
    }

    [Fact]
    public void ASummonTakenTogetherWithExtraSummonAlreadyBringsTheExtraMinion()
    {
        using var host = Launch(Options());
        var deck = Deck(("AttackAll", 10), ("NormalWarrior", 10), ("ExtraSummon", 10));
        // Outside the first batch, these two cards leave the first cell to AttackAll, so the
        // offer's order differs from the order of taking.
        deck[1].isFirstBatch = deck[2].isFirstBatch = false;
        var run = AtPick(host, gold: 100);
        var before = MinionManager.Instance.minions.Count;
        Assert.Equal("AttackAll", run.Pick.cells[0].data.info.identifier);

        run.Press(run.Pick.takeAllButton);
        run.WaitFor(RunPhase.Battle);

        // One minion comes from the summon and one from ExtraSummon, which works only if
        // ExtraSummon is applied first, as the order of `Taken` below confirms.
        Assert.Equal(before + 2, MinionManager.Instance.minions.Count);
        Assert.Equal(["ExtraSummon", "NormalWarrior", "AttackAll"], Taken.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastWavesBannerHoldsThePickBackUnlessSkipped(bool skips)
    {
        using var host = Launch(Options());
        var run = AtPick(host, gold: 100, wave: Waves);

        host.Run(0.5f);
        if (skips)
        {
            host.Click(Screen.Size / 2);
            host.Click(Screen.Size / 2);
        }

        // The banner lasts 1.5 seconds by the fixture's tuning. After 0.5 + 0.5 seconds only a
        // skip can have opened the pick; 1.3 seconds later it must be open in both cases.
        host.Run(0.5f);
        Assert.Equal(skips, run.Pick.IsActive);
        host.Run(1.3f);
        Assert.True(run.Pick.IsActive);
    }

    /// <summary>
    /// Chapter 99 lies beyond the chapter played, so the redig stays locked.
    /// </summary>
    private static HeadlessOptions Redigging(bool redigs) => redigs ? Options() : Options().WithTuning("redigChapter,99,,,,,,");

    private static GameHost HostWithCards(params int[] prices) => HostWithCards(Options(), prices);

    /// <summary>
    /// Needs at least three prices, and further ones are ignored. The launch must come first, as
    /// `Deck` changes tables that the new game has loaded.
    /// </summary>
    private static GameHost HostWithCards(HeadlessOptions options, params int[] prices)
    {
        var host = Launch(options);
        Deck(("AttackWarrior", prices[0]), ("AttackArcher", prices[1]), ("AttackMage", prices[2]));
        return host;
    }
}
