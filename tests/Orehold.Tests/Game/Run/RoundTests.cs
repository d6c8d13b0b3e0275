/*
 * Plays whole chapters to their end and checks what a win or a loss pays, books and saves. The run
 * driver plays until a phase such as the result or the revive offer, and the tests then compare
 * the save, the counters and the logged events. Waves that cannot be beaten force a loss at a
 * known point. Some tests crash the host before reading the save, so that only what was already
 * stored counts.
 */
using static Orehold.Tests.Game.RunFixture;

namespace Orehold.Tests.Game;

public sealed class RoundTests
{
    private static List<string> UnlockedCards => Saved.unlockedSkill;

    [Fact]
    public void AWonChapterPaysItsRewardsAndUnlocksEveryMissingCardBeforeBackIsPressed()
    {
        using var host = Launch(Options());
        var cards = Tables.chapterInfoDict[$"1_{Chapter}"].unlockCard;
        // One card is owned beforehand, so the later comparison fails if the win adds it a second
        // time.
        UnlockedCards.Add(cards[0]);
        var goldBefore = Save.GetResource("gold");
        var run = Start(host);

        run.PlayUntil(RunPhase.Result);
        var reward = Save.GetResource("gold") - goldBefore;
        Assert.True(reward > 0);
        Assert.Equal(Waves, run.Round.CurrentWave);
        Assert.False(HeadlessHost.CanReach(GameHost.Find<PauseMenu>().pauseButton));
        // The advert pays the reward once more, hence the 2 * reward expected below.
        run.WatchAdvert(run.Result.DoubleRewardButton);
        Assert.False(run.Result.DoubleRewardButton.Node.Active);
        host.Crash();

        Assert.Equal(goldBefore + (2 * reward), Save.GetResource("gold"));
        Assert.Equal(Chapter, ChapterManager.Instance.LastFinishedChapter);
        Assert.Equal(cards, UnlockedCards.Where(cards.Contains));
        Assert.Equal(1, Counter("winningStreak"));
        Assert.Single(host.Log.DesignEvents, $"ChapterComplete:{Chapter}");
    }

    [Fact]
    public void ANewPlayerGoesFromTheHomeScreenThroughChapterOneAndBackHome()
    {
        using var host = Launch(Options());
        var run = new RunDriver(host);
        var goldBefore = Save.GetResource("gold");

        run.Press(GameHost.Find<BattleMenu>().playButton);
        host.Step(2);
        run.PlayUntil(RunPhase.Result);
        run.GoHome();

        Assert.True(Save.GetResource("gold") > goldBefore);
        Assert.Equal(1, ChapterManager.Instance.LastFinishedChapter);
        Assert.Equal(Tables.chapterInfoDict["1_1"].unlockCard, UnlockedCards);
    }

    [Fact]
    public void BackAnnouncesTheNewCardOnlyAfterTheFirstWin()
    {
        using var host = Launch(Options());
        // Both wins happen in one game, because the second pass needs the first win in its save.
        foreach (var isFirstWin in new[] { true, false })
        {
            var run = Start(host);
            run.Round.SetCurrentWave(Waves);
            run.WaitFor(RunPhase.Result);

            run.Press(run.Result.backToMainMenuButton);

            // After the first win the card popup holds the scene change back until it is closed;
            // after the second the loading starts at once.
            Assert.Equal(isFirstWin, !Scene.IsLoading);
            if (isFirstWin)
            {
                run.ClosePopup();
            }

            host.RunUntil(() => Scene.Name == GameScenes.MainMenu.Name, 1);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void AReviveReplaysTheMineAndThePickAndTheSecondLossIsBookedOnce()
    {
        using var host = Launch(Options(wave => wave == 2 ? Unbeatable : Pushover));
        var run = Start(host);
        run.PlayUntil(RunPhase.ReviveOffer);
        Assert.Equal(0, Counter("losingStreak"));
        Assert.False(HeadlessHost.CanReach(GameHost.Find<PauseMenu>().pauseButton));

        run.WatchAdvert(run.Result.reviveButton);
        run.WaitFor(RunPhase.Aiming);
        // The loss was in wave 2, so the count goes back to 1 and the mine before wave 2 is played
        // again.
        Assert.Equal(1, run.Round.CurrentWave);
        run.PlayUntil(RunPhase.Picking, wave: 2);
        run.MakeMove();
        run.WaitFor(RunPhase.Result);
        // Five seconds outlast the three of a revive offer, so a late second booking would show in
        // the counters.
        host.Run(5);

        Assert.Equal($"1/{Waves}", run.Result.finishedWave.Text);
        host.Crash();
        Assert.Equal((1, 1), (Counter("losingStreak"), Counter("loseBattleToUnlockUpgrade")));
        Assert.Single(host.Log.DesignEvents, $"ChapterFailed:{Chapter}:2");
        Assert.Empty(UnlockedCards);
    }

    [Fact]
    public void AMissedReviveBooksTheLossWithATipThatFitsTheRun()
    {
        var options = Options(wave => wave == 2 ? Unbeatable : Pushover)
            .WithTable("tips", "identifier,waveCondition", "buyAll,3|9", "upgradeCard,1|9", "refresh,1|9");
        using var host = Launch(options);
        var run = AtPick(host, gold: 100);
        run.Press(run.Pick.refreshButton);
        run.PlayUntil(RunPhase.ReviveOffer);

        // The offer runs out after 3 seconds, so the result must appear without a press.
        host.Run(3.5f);
        Assert.Equal(RunPhase.Result, run.Phase);
        // Pressing the button of the expired offer must not book the loss again, so the streak
        // stays at 1.
        run.Result.dontReviveButton.Press();

        Assert.Equal(1, Counter("losingStreak"));
        Assert.Equal(Kit.Term("Tips_refresh"), run.Result.tips.Require<Label>().Text);
        run.GoHome();
    }

    [Fact]
    public void TheLevelUpPopupCannotBeClosedDuringItsFirstSecond()
    {
        using var host = new GameHost();
        var closed = 0;
        var button = PopupMenu.ShowLevelUp(2, 3, () => closed++).levelupPopupContent.closeButton;

        host.Run(0.6f);
        host.Click(button);
        Assert.Equal(0, closed);
        // Together with the first 0.6 seconds this makes 1.1, just past the lock.
        host.Run(0.5f);
        host.Click(button);

        Assert.Equal(1, closed);
    }
}
