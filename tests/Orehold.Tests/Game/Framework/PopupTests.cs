/*
 * Checks the popup menu's queue, its closing animation and the moment at which rewards are
 * granted. The tests queue popups through static calls, let time run past the animations, click,
 * and then read the wallet. Crashing or restarting the host shows which rewards had reached the
 * save. The run times matter, since they place each check before or after a popup opens, grants or
 * closes.
 */
namespace Orehold.Tests.Game;

public sealed class PopupTests
{
    private static PopupMenu Popups => PopupMenu.Current;

    private static int Gold => Wallet.GetGold();

    [Fact]
    public void QueuedPopupsShowInOrderAndGrantOnlyWhenShown()
    {
        using var host = new GameHost();
        var closed = 0;
        PopupMenu.ShowGetGold("", 10);
        PopupMenu.ShowUnlockCard("NormalWarrior", () => closed++);
        PopupMenu.ShowGetGold("", 100);
        // The first popup shows at once and has paid its 10; the 100 still wait in the queue.
        Assert.Equal(10, Gold);

        host.Click(Popups.itemRewardPopupContent.closeButton);
        host.Run(0.8f);
        Assert.True(Popups.itemRewardPopupContent.singleImage.IsActiveInScene);
        host.Click(Popups.itemRewardPopupContent.closeButton);
        // The callback waits for the popup to be gone, not just for the click that closes it.
        Assert.Equal(0, closed);

        host.Run(0.6f);
        // By now the callback has run but the last popup has not paid. A click at this moment must
        // neither grant the gold early nor lose it.
        host.Click(Popups.itemRewardPopupContent.closeButton);
        Assert.Equal((1, 10), (closed, Gold));
        host.Run(0.4f);
        Assert.Equal((1, 110), (closed, Gold));
    }

    [Fact]
    public void ADoubleClickRunsAButtonOnceAlsoAtTimeScaleZero()
    {
        using var host = new GameHost();
        // The popup still opens and closes with game time stopped, so its animations cannot depend
        // on the time scale.
        Time.Scale = 0;
        var confirmed = 0;
        PopupMenu.ShowGeneralPopup("Title", "Text", [new("Yes", () => confirmed++)]);
        host.Run(0.6f);
        var buttons = Popups.generalPopupContent.buttons;
        Assert.False(buttons[1].Node.Active);

        host.Click(buttons[0]);
        // The second click goes to the place on the screen, where the button is already closing.
        host.Click(HeadlessHost.ScreenPointOf(buttons[0].Node));
        host.Run(0.4f);

        Assert.Equal(1, confirmed);
        Assert.False(Popups.IsActive);
    }

    [Fact]
    public void AScreenShownAgainWhileItClosesStaysOpenAndRaisesNoClosedEvent()
    {
        using var host = new GameHost();
        var closed = 0;
        PopupMenu.ShowGetGold("", 1);
        Popups.OnMenuClosed += () => closed++;

        Popups.Hide(false);
        host.Run(0.2f);
        // Showing again 0.2 seconds into the closing must cancel it, or its end would hide the
        // menu, raise the event and leave the content shrunk.
        Popups.Show(false);
        host.Run(1);

        Assert.Equal((true, 0), (Popups.IsActive, closed));
        Assert.Equal(Vector2.One, Popups.animatedRect!.LocalScale);
    }

    [Fact]
    public void AChestCannotBeClosedBeforeItHasGrantedAndItsRewardSurvivesACrash()
    {
        using var host = new GameHost();
        PopupMenu.ShowGetReward("", [new(ItemRewardPopupType.gold, 50)], chestType: 1);
        // The click comes before the chest has paid, so it is ignored; after 0.6 seconds the gold
        // is both granted and saved.
        host.Click(Popups.itemRewardPopupContent.closeButton);
        Assert.Equal((false, 0), (Popups.IsClosing, Gold));

        host.Run(0.6f);
        host.Crash();

        Assert.Equal(50, Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatStillWaitsIsGrantedOnceWhenThePlayerLeaves(bool quits)
    {
        using var host = new GameHost();
        PopupMenu.ShowGetReward("", [new(ItemRewardPopupType.gold, 1)], chestType: 2);
        PopupMenu.ShowGetGold("", 10);
        // The three rewards are 1, 10 and 100, so a sum of 111 shows that none was lost or paid
        // twice. `Owe` puts the last one on the ledger, so that it does not hang on the popup
        // being shown.
        PopupMenu.ShowUnlockFeature("goldBoost", RewardLedger.Instance.Owe(() => Wallet.AddGold(100)));

        if (quits)
        {
            host.Restart();
        }
        else
        {
            // The crash after the restart inside the game shows that the rewards were saved by
            // then.
            GameManager.Instance.Restart();
            host.Run(2);
            host.Crash();
        }

        Assert.Equal(111, Gold);
    }
}
