/*
 * Drives the tutorials through whole chapters and through single calls to TutorialManager, and
 * checks when a lesson shows, waits or is shut out. Saved.tutorial holds a key for each lesson
 * that is spent, so the tests read it to see what was used up, or remove a key to make one lesson
 * due again. Newcomer plays chapters up to a wanted point, while TutorialDriver follows the pages
 * of a lesson that is already showing. The state is static, so each test builds its own host first
 * and disposes of it at the end.
 */
namespace Orehold.Tests.Game;

public sealed class TutorialTests
{
    private static TutorialManager Manager => TutorialManager.Instance;

    [Theory]
    [InlineData("en", 1920)]
    [InlineData("zh", 2700)]
    public void FollowingTheFingerFinishesEveryTutorialOnce(string language, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(1080, height) });
        List<string> read = [];
        // Notes each page as key_index, the form that waitingPages takes below, and checks its
        // text while the page is still on screen.
        player.Run.Tutorials.Reading += page =>
        {
            var overlay = page.Node.FindAbove<TutorialMenu>()!;
            read.Add($"{overlay.tutorialKey}_{overlay.page}");
            Assert.False(page.dialogue?.text is { Overflows: true } or { HasMissingGlyph: true }, read[^1]);
            // A page without dialogue leaves this null, and comparisons with null are false, so
            // such a page passes the check of the screen's edges.
            var speech = page.dialogue?.text.Node.Parent!.WorldBounds;
            Assert.False(speech?.Max.Y > Scene.Camera.HalfHeight || speech?.Min.Y < -Scene.Camera.HalfHeight, read[^1]);
        };

        player.Play(1);
        player.Play(2);
        player.Play(3, wins: false);
        Array.ForEach([3, 4, 5, 7], chapter => player.Play(chapter));
        // The chapters after the restart must add no page: a lesson shown a second time would put
        // its pages into the list twice and break the comparison below.
        player.Host.Restart();
        Array.ForEach([2, 4], chapter => player.Play(chapter));

        // Pages with a positive autoPass are left out, since the finger is not expected to read
        // them. Both lists are sorted, so the order of reading is free, but a missing or repeated
        // page fails.
        var waitingPages =
            from type in TutorialLayout.Types
            from page in TutorialLayout.Build(type).Require<TutorialMenu>().pages.Index()
            where page.Item.autoPass <= 0
            select $"{type}_{page.Index}";
        Assert.Equal(waitingPages.Order(), read.Order());
        Assert.Equal(1, Saved.rankPoint);
        Assert.Equal(2, Save.GetCurrentValueDict("NormalWarrior_level"));
        Assert.True(BattlePassManager.Instance.IsItemClaimed(1, 0));
        Assert.Empty(player.Host.Log.Warnings);
    }

    [Fact]
    public void ATutorialThatIsShutOutIsNotSpent()
    {
        using var host = new GameHost();
        new RunDriver(host).StartChapter(2);
        Manager.ShowTutorial(TutorialType.timeModeTutorial);
        Manager.ShowTutorial(TutorialType.shopMenuTab);
        // The second lesson was asked for while the first was up, so it must leave no key behind.
        Assert.Equal([nameof(TutorialType.timeModeTutorial)], Saved.tutorial.Keys);

        new TutorialDriver(host).Follow();
        (Manager.onlyEnableCertainTutorial, Manager.currentEnabledType) = (true, TutorialType.redigTutorial);
        // Here the setting shuts the lesson out, as only redigTutorial is enabled. The keys are
        // compared after a crash, so what survives it counts.
        Manager.checkTutorial(TutorialType.shopMenuTab);
        host.Crash();
        Assert.Equal([nameof(TutorialType.timeModeTutorial)], Saved.tutorial.Keys);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TryingOutOneLessonShutsOutTheMinesOthersButNotThePortals(int chapter, bool shows)
    {
        using var player = new Newcomer();
        // The setting is made on arrival, after the chapter has loaded but before the first dig,
        // so it already holds when the mine's lessons come due. Chapter 3 must then show nothing,
        // and chapter 4 still its portal lesson.
        player.ReachFirstDig(chapter, () => (Manager.onlyEnableCertainTutorial, Manager.currentEnabledType) =
            (true, TutorialType.redigTutorial));
        player.Host.Run(1);

        Assert.Equal(shows, Manager.isInTutorial);
        Assert.Equal(shows ? [nameof(TutorialType.portalTutorial)] : [], Saved.tutorial.Keys);
    }

    [Fact]
    public void PausingJustAsALessonStartsDoesNotFreezeTheGame()
    {
        using var host = new GameHost();
        new RunDriver(host).StartChapter(2);
        // The pause comes first and the lesson opens on top of it. Once the lesson is done the
        // menu must be closed and time must run at 1, not stay stopped.
        GameHost.Find<PauseMenu>().Show(false);
        Manager.ShowTutorial(TutorialType.timeModeTutorial);

        new TutorialDriver(host).Follow();

        Assert.Equal((false, 1), (GameHost.Find<PauseMenu>().IsActive, Time.Scale));
    }

    [Fact]
    public void NoPageTrapsThePlayer()
    {
        using var host = new GameHost();
        var driver = new TutorialDriver(host);

        // The home screen has no redig button.
        Manager.ShowTutorial(TutorialType.redigTutorial);
        host.Step(2);
        Assert.False(Manager.isInTutorial);
        // Exactly one error is expected, and it has to name the missing target. Taking it here
        // keeps it apart from what the later steps log.
        Assert.Contains(TutorialTargets.RedigButton, Assert.Single(host.Log.TakeErrors()));

        // The shop's tab is locked.
        Manager.ShowTutorial(TutorialType.shopMenuTab);
        host.Run(3);
        driver.Follow();
        Assert.False(GameHost.Find<ShopMenu>().IsActive);
        Assert.Null(GameHost.Find<MainMenu>().ShopTab.Node.Sort);

        Manager.ShowTutorial(TutorialType.timeModeTutorial);
        // The restart comes while a lesson is up, and the next frame must no longer count as being
        // in one.
        GameManager.Instance.Restart();
        host.Step();
        Assert.False(Manager.isInTutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APageCanBeContinuedByAButtonThatItDoesNotLift(bool lowersAfterwards)
    {
        using var host = new GameHost();
        var overlay = Manager.Node.Add(TutorialLayout.Build(TutorialType.shopMenuTab)).Require<TutorialMenu>();
        // Page 0 is told to go on at this button, which lies outside the overlay. The shop tab's
        // Sort shows whether the page's own target is still lifted: null once lowered, which
        // destoryCanv decides.
        var other = Scene.Root.Add(new Node().With(new Button()).QuickAccess("Other")).Require<Button>();
        (overlay.pages[0].otherNextObString, overlay.pages[0].destoryCanv) = ("Other", lowersAfterwards);
        overlay.ShowPage(0);
        host.Step(2);

        other.Press();
        host.Run(1);
        // The second press must do nothing, so the page stays at 1 and does not run on to 2.
        other.Press();
        host.Run(1);
        Assert.Equal((1, lowersAfterwards), (overlay.page, GameHost.Find<MainMenu>().ShopTab.Node.Sort is null));
    }

    [Theory]
    [InlineData(40, 140)]
    [InlineData(100, 100)]
    public void ALessonTopsUpOnlyAPoorWallet(int before, int after)
    {
        using var host = new GameHost();
        // Adds the difference, which may be negative, so the wallet holds exactly the wanted sum.
        // From 40 the lesson adds 100 and ends at 140; at 100 it adds nothing.
        Wallet.AddGold(before - Wallet.GetGold());
        Manager.ShowTutorial(TutorialType.cardsMenuTab);
        host.Step(2);
        Assert.Equal(after, Wallet.GetGold());
    }

    [Fact]
    public void TheRedigTutorialWaitsForThePickScreen()
    {
        using var player = new Newcomer();
        player.Host.SkipTutorials();
        // With the other lessons skipped, removing this key leaves the redig lesson as the one
        // still due.
        Saved.tutorial.Remove(nameof(TutorialType.redigTutorial));
        player.ReachFirstDig(3);
        MineManager.Instance.AddCollectedMinion("NormalArcher");
        player.Run.Round.Next();

        // A second after the round moves on, the pick screen is not up yet, and the lesson must be
        // neither shown nor spent by then.
        player.Host.Run(1);
        Assert.False(player.Run.Pick.IsActive);
        Assert.False(TutorialManager.hasFinishedTutorial(TutorialType.redigTutorial));
        player.Host.RunUntil(() => Manager.isInTutorial, 5);
        Assert.True(player.Run.Pick.redigButton.Node.IsActiveInScene);
    }

    [Fact]
    public void ThePassTutorialWaitsForAnUncoveredHomeScreen()
    {
        using var player = new Newcomer();
        var host = player.Host.SkipTutorials();
        Saved.lastFinishedChapter = Tables.GetRequiredInt("bpUnlockChapter");
        GameManager.Instance.Restart();
        player.SettleAtHome();
        // Removed only after the home screen has settled, so that nothing met on the way there can
        // use the lesson up.
        Saved.tutorial.Remove(nameof(TutorialType.bpFinishTutorial));
        player.Run.StartChapter(1);
        BattlePassQuestManager.Instance.FinishAllQuests();
        // The quests are done, but a run is on, so the check must not open the lesson.
        Manager.checkBPTutorial();
        host.Run(1);
        Assert.False(Manager.isInTutorial);

        // Gives the home screen a level-up to announce, whose popup covers it when the player
        // returns.
        PlayerManager.Instance.AddExpToUpgrade();
        GameManager.Instance.BackToMainMenu();
        host.Run(3);
        Assert.True(PopupMenu.Current.IsActive);
        Assert.False(TutorialManager.hasFinishedTutorial(TutorialType.bpFinishTutorial));

        // The level-up is followed by the announcement of a tab.
        player.Run.ClosePopup();
        host.Run(2);
        Assert.True(PopupMenu.Current.IsActive);
        Assert.False(Manager.isInTutorial);

        player.Run.ClosePopup();
        // Only when both popups are closed may the lesson come, and it has five seconds to do so.
        host.RunUntil(() => Manager is { isInTutorial: true, currentType: TutorialType.bpFinishTutorial }, 5);
        Assert.False(PopupMenu.Current.IsActive);
    }
}
