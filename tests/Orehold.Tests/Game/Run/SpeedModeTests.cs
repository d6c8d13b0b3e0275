/*
 * Plays the speed mode over three short chapters and checks the list of things to keep between
 * them. The run draws cards, chooses within a budget, carries the choice and the unspent rest into
 * the next chapter, and finally wins without touching campaign progress. The small tables at the
 * end fix the prices on which the expected sums rest.
 */
using static Orehold.Tests.Game.RunFixture;

namespace Orehold.Tests.Game;

public sealed class SpeedModeTests
{
    private static PickMultipleItemsPopupContent KeepList => PopupMenu.Current.pickMultipleItemsPopupContent;

    [Fact]
    public void AChapterChangeKeepsWhatFitsTheBudgetAndAWinLeavesTheCampaignAlone()
    {
        using var host = Launch(SpeedOptions());
        // `Deck` resets the rarity to 0, so the card's own values are set after it.
        var might = Deck(("SquadArcher", 0), ("AttackAll", 0))[1];
        (might.rarity, might.values) = (1, [5, 10, 20]);
        var run = new RunDriver(host);
        run.StartSpeedMode();
        for (var draw = 0; draw < 3; draw++)
        {
            run.WaitFor(RunPhase.Picking);
            Assert.Equal(StateType.pickcard, run.Round.currentState);
            run.MakeMove();
        }

        run.WaitFor(RunPhase.Popup);
        var (minion, card) = (KeepList.Cells[0], KeepList.Cells[^1]);
        Assert.Equal((200, new KeepSkillData(isSkill: true, might.identifier, 2)), (KeepList.costTotal, card.Item));
        // Minion and card cost 60 + 150 = 210, over the budget of 200, so choosing one blocks the
        // other until it is released.
        run.Press(minion.button);
        Assert.True(card.blackHover.Active && !card.button.Interactable);
        run.Press(minion.button);
        run.Press(card.button);
        var gate = BattleManager.Instance.mainGate;
        // The gate is healed above its normal maximum, so health that is not brought back in line
        // at the chapter change shows up below.
        SkillManager.Instance.buffManager.AddBuff("castleMaxHPValue", 100);
        gate.HealPercent(100, showHealEffect: false);
        run.Press(KeepList.confirmButton);
        host.Click(HeadlessHost.ScreenPointOf(KeepList.confirmButton.Node));

        Assert.Equal(5 + 10, SkillManager.Instance.buffManager.GetBuffValue("attack"));
        Assert.Empty(MinionManager.Instance.minions);
        Assert.Equal(gate.HpValue, gate.currentHP);
        Assert.Equal((2, StateType.pickcard), (run.Round.CurrentChapter, run.Round.currentState));

        run.PlayUntil(RunPhase.Popup);
        // 200 - 150 leaves 50, to which the second list adds 200 and the increase of 30.
        Assert.Equal(50 + 200 + 30, KeepList.costTotal);
        run.PlayUntil(RunPhase.Result);
        Assert.Equal(1, Counter("winningStreak"));
        run.GoHome();

        Assert.Equal(0, ChapterManager.Instance.LastFinishedChapter);
        Assert.Empty(Saved.unlockedSkill);
        Assert.False(GameManager.Instance.isSpeedMode);
    }

    private static HeadlessOptions SpeedOptions() => Options()
        .WithTable(
            "speedModeEncounter",
            "area,chapter,wave,enemiesString,level,DrawCards",
            $"1,1,1,{Pushover},0|1|1",
            $"1,2,1,{Pushover},0",
            $"1,3,1,{Pushover},0")
        .WithTable("speedModeItemCost", "type,rarity,price,priceIncrease", "initial,0,200,30", "minion,0,60,0", "skill,1,150,0");
}
