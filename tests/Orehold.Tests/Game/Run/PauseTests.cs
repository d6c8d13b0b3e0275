/*
 * Opens the pause menu in a running chapter and checks what it shows, how it stops time and how
 * the player leaves it. One test fills the army and the card levels by hand, pauses in battle and
 * plays on, the other goes home and looks at the booked loss.
 */
using static Orehold.Tests.Game.RunFixture;

namespace Orehold.Tests.Game;

public sealed class PauseTests
{
    [Fact]
    public void PauseStopsTheGameAndListsTheArmyByKindAndOnlyTheUpgradeCards()
    {
        using var host = Launch(Options());
        var run = Start(host);
        run.WaitFor(RunPhase.Battle);
        MinionManager.Instance.ClearMinion();
        MinionManager.Instance.AddMinion("RareArcher", 3, false);
        MinionManager.Instance.AddMinion("RareMage", 2, false);
        var cards = Tables.skillInfoDict.Values;
        var upgrades = cards.Where(card => card.isSkill).Take(PauseMenu.Columns).ToList();
        // The summon card is put first, so a menu that failed to filter it would show one cell
        // more than `upgrades.Count`.
        foreach (var card in upgrades.Prepend(cards.First(card => card.isSummon)))
        {
            SkillManager.Instance.skillLevelDict[card.identifier] = 1;
        }

        var pause = GameHost.Find<PauseMenu>();

        host.Click(pause.pauseButton);
        host.Run(1);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["3", "2"], pause.minionsParent.FindAll<PauseMenuCell>().Select(cell => cell.minionCount.Text));
        Assert.Equal(upgrades.Count, pause.skillsParent.Children.Count);

        var cell = pause.skillsParent.Children[^1];
        host.Click(cell);
        host.Run(0.5f);
        Assert.Equal(upgrades[^1].descWithLevel(1), pause.detailText.Text);
        Assert.Equal(SpriteUtils.RaritySprite(upgrades[^1].rarity), pause.detailIcon.rarityImage.Sprite);
        // The last cell is the hard case: its panel has to shift left of the cell while the arrow
        // still lines up with it.
        Assert.True(pause.detailPanel.WorldBounds.Max.Y < cell.Position.Y && pause.detailPanel.Position.X < cell.Position.X);
        Assert.Equal(cell.Position.X, pause.detailPanelArrow.Position.X, tolerance: 0.01);

        run.Press(pause.closeButton!);
        run.WaitFor(RunPhase.Aiming);
    }

    [Fact]
    public void HomeAbandonsTheRunAfterAsking()
    {
        using var host = Launch(Options());
        var run = Start(host);
        var pause = GameHost.Find<PauseMenu>();

        host.Click(pause.pauseButton);
        run.Press(pause.homeButton);
        run.ClosePopup();
        host.Step(2);

        // Time was stopped by the pause, so the scale must be back at 1 or the main menu would
        // stand still.
        Assert.Equal((GameScenes.MainMenu.Name, 1f), (Scene.Name, Time.Scale));
        Assert.Equal(1, Counter("loseBattleToUnlockUpgrade"));
    }
}
