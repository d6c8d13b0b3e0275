/*
 * Plays whole waves through `WaveFixture` and checks how they end: won, lost and revived, or
 * planned with nobody in them. The fixture starts the battle in its constructor, so buffs, damage
 * and summons are applied to a wave already under way. Tests then show enemies, kill them by hand
 * or let the fight run, and read the state from the manager singletons. The outcome and the
 * clearing of the field are separate moments, about a second apart, so the time that a test lets
 * pass matters.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class WaveOutcomeTests
{
    [Fact]
    public void TheStartingRosterWinsASmallWaveAndTheRoundGoesOnToMine()
    {
        using var wave = new WaveFixture("Goblin_3");

        wave.Host.RunUntil(() => Round.isMining);

        Assert.Equal(1, wave.Host.Audio.Count("BattleWaveWin"));
        Assert.True(Score.calculateValue() > 1);
        Assert.Empty(Battle.enemyParent.Children);
        Assert.Empty(Battle.allProjectiles);
        Assert.All(Roster.minions, minion => Assert.Equal(minion.startPosition, minion.Node.LocalPosition));
    }

    [Fact]
    public void AHordeFellsTheGateAndAReviveClearsEvenThoseStillToCome()
    {
        using var wave = new WaveFixture(
            "OrcBrute_6|GoblinBomber_4|Goblin_200", row => (row.level, row.spawnEnemyTime) = (60, [1, 1, 1, 1]));

        wave.Host.RunUntil(() => Battle.mainGate.isDead);

        Assert.True(BattleArea.Instance.brokenGate.Active);
        Assert.Equal("Lose", BattleArea.Instance.kingsAnim.CurrentAnimation);

        Round.currentWave = 2;
        Round.Revive();
        wave.Host.RunUntil(() => Round.isMining);

        Assert.Equal(0, wave.Host.Audio.Count("BattleWaveWin"));
        // A revive brings the gate back with half its full HP, and the bar must agree with the
        // number.
        Assert.Equal(Battle.mainGate.HpValue / 2, Battle.mainGate.currentHP);
        Assert.Equal(0.5f, Battle.mainGate.overhead.hpBar!.fill.Fill, 0.01f);
        Assert.Equal(1, Battle.mainGate.overhead.Node.Alpha);
        Assert.Empty(Battle.enemyParent.Children);
    }

    [Fact]
    public void OnlyTheLastPlannedKillWinsAndTheFieldIsClearedASecondLater()
    {
        using var wave = new WaveFixture("Dummy_2");
        Skills.buffManager.AddBuff("castleHealAfterBattle", 10);
        Hit(Battle.mainGate, Battle.mainGate.HpValue / 2);
        var gateHp = Battle.mainGate.currentHP;
        Roster.SummonTemp("WaterElement", 2, 0);

        // With one of two planned enemies shown, this kill leaves nobody alive, yet the wave goes
        // on because the second still counts.
        Kill(wave.ShowEnemies(1)[0]);
        Assert.False(Battle.HasOutcome);
        Assert.Equal("1", Battle.enemyCountText.Text);

        // The first dummy is dead, so index 0 is now the second one.
        Kill(wave.ShowEnemies()[0]);
        wave.Host.Run(1);
        Assert.False(Battle.battleFullyFinished);

        // One second after the last kill the battle isn't fully finished; two more frames must be
        // enough to finish it and drop the summoned elements.
        wave.Host.Step(2);
        Assert.True(Round.isMining);
        Assert.Equal(Roster.minions, Battle.allBattleMinions);
        // The buff of 10 heals a tenth of the gate's full HP, added to what it had left.
        Assert.Equal(gateHp + (Battle.mainGate.HpValue / 10), Battle.mainGate.currentHP);
    }

    [Fact]
    public void AfterAWinTheGateIsSafeNobodyIsSummonedAndTheRoundStepsOnce()
    {
        using var wave = new WaveFixture();
        Kill(wave.ShowEnemies()[0]);

        // All four calls come between the win and the clearing of the field, and none may have any
        // effect.
        Kill(Battle.mainGate);
        Battle.SummonAndShowEnemy("Goblin", Vector2.Zero);
        Roster.SummonTemp("WaterElement", 1, 0);
        Battle.EndBattle(isWin: true);

        Assert.Equal(Battle.mainGate.HpValue, Battle.mainGate.currentHP);
        Assert.Empty(Battle.aliveBattleEnemies);
        Assert.Equal(Roster.minions, Battle.allBattleMinions);
        wave.Host.Run(2);
        Assert.Equal((StateType.mine, 1), (Round.currentState, Round.currentWave));
    }

    [Fact]
    public void AKillAfterTheGateFellWinsNothing()
    {
        using var wave = new WaveFixture();
        var last = wave.ShowEnemies()[0];

        Kill(Battle.mainGate);
        Kill(last);
        // Longer than the second that a win takes to clear the field, so a wrongly counted win
        // would show.
        wave.Host.Run(1.5f);

        Assert.True(Round.isBattling);
        Assert.Equal(0, wave.Host.Audio.Count("BattleWaveWin"));
    }

    [Fact]
    public void AWaveThatPlansNobodyEndsByItself()
    {
        using var wave = new WaveFixture("Dummy_0");

        wave.Host.Run(1.1f);

        Assert.True(Round.isMining);
    }

    [Fact]
    public void FourHundredFightersComeToAnOutcomeAndTheCapHolds()
    {
        using var wave = new WaveFixture("Goblin_120|GoblinSlinger_40|Skeleton_40|CaveBat_30|GoblinShaman_10");
        wave.Host.FrameSeconds = 1 / 30f;
        wave.ShowEnemies(120);
        Roster.AddMinion("RareWarrior", 80, false);
        Roster.AddMinion("RareArcher", 81, false);
        wave.ShowEnemies();

        // The plan makes 120 + 40 + 40 + 30 + 10 = 240 enemies, and 80 + 81 minions bring that to
        // 401 even without the starting roster.
        Assert.True(Battle.allBattleEnemies.Count + Battle.allBattleMinions.Count > 400);
        Assert.Null(Roster.AddMinion("NormalMage", 1, false));
        wave.Host.RunUntil(() => Battle.battleFullyFinished, timeoutSeconds: 120);
    }
}
