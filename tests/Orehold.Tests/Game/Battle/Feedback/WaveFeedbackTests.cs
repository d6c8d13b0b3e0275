using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class WaveFeedbackTests
{
    private static List<int> NumbersInTheAir => Scene.FindAll<DamageNumber>().ConvertAll(number => number.label.Value);

    [Fact]
    public void NumbersStartOneAFrameSkipTheDestroyedAndAreReused()
    {
        using var wave = new WaveFixture();
        var numbers = DamageNumbersManager.Instance;
        var gone = Scene.Root.Add(new Node());
        numbers.ShowResourceCollection(Battle.mainGate.Node, 1, DamageNumberType.normal);
        numbers.ShowResourceCollection(gone, 2, DamageNumberType.normal);
        numbers.ShowResourceCollection(Battle.mainGate.Node, 3, DamageNumberType.critical);
        gone.Destroy();

        wave.Host.Step();
        Assert.Equal([1], NumbersInTheAir);
        wave.Host.Step(2);
        Assert.Equal([1, 3], NumbersInTheAir);

        wave.Host.Run(1.2f);
        numbers.ShowResourceCollection(Battle.mainGate.Node, 4, DamageNumberType.heal);
        wave.Host.Step();
        Assert.Equal([4], NumbersInTheAir);
        Assert.Equal(2, numbers.Node.Children.Count);

        GameHost.Find<SettingMenu>().Show(true);
        Assert.Empty(NumbersInTheAir);
    }

    [Fact]
    public void AFloodOfNumbersKeepsTheNewestAndSoonRunsDry()
    {
        using var wave = new WaveFixture();
        for (var amount = 1; amount <= 1000; amount++)
        {
            DamageNumbersManager.Instance.ShowResourceCollection(Battle.mainGate.Node, amount, DamageNumberType.normal);
        }

        wave.Host.Run(1);
        Assert.Contains(1000, NumbersInTheAir);
    }

    [Fact]
    public void TheKingFlinchesAtTheFirstHitAndCriesOnlyAfterALull()
    {
        using var wave = new WaveFixture();
        var king = BattleArea.Instance.kingsAnim;

        Assert.Equal("Underattack", ReactionTo(1, afterSeconds: 0));
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 0));
        Assert.Equal("Underattack2", ReactionTo(Battle.mainGate.HpValue * 9 / 10, afterSeconds: 0));
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 1.5f));
        Assert.Equal("Idle", ReactionTo(1, afterSeconds: 1.5f));
        Assert.Equal("Underattack2", ReactionTo(1, afterSeconds: 2.1f));

        string? ReactionTo(int damage, float afterSeconds)
        {
            wave.Host.Run(afterSeconds);
            king.PlayAnimation("Idle", true);
            Hit(Battle.mainGate, damage);
            return king.CurrentAnimation;
        }
    }

    [Fact]
    public void ABossBarShowsItsLayerOverTheColourOfTheOneBeneath()
    {
        using var arena = new Arena();
        var bar = arena.Battle.enemyHPBar;
        var colours = Tables.GetRequiredStringList("bossMultiLayerHPColor").ConvertAll(Utils.GetColorFromString);

        bar.SetFillColor(2, 3);
        Assert.Equal((colours[2], colours[1], true), (bar.fill.Color, bar.nextFill.Color, bar.nextFill.Node.Active));

        bar.ResetFillColor();
        Assert.Equal((colours[0], false), (bar.fill.Color, bar.nextFill.Node.Active));
    }

    [Fact]
    public void AGainOverTwoLevelsFillsTheBarThreeTimes()
    {
        using var host = new GameHost();
        static float Full(int level) => Math.Max(1, BattlePassManager.Instance.XPRequiredToLevel(level));

        Assert.Equal(
            [new HPBar.Segment(3, 50, Full(3), Full(3), true), new(4, 0, Full(4), Full(4), true), new(5, 0, 20, Full(5), false)],
            HPBar.BuildSegments(3, 50, 5, 20));
    }

    [Fact]
    public void TheFrameLoopAndItsNumbersAllocateNothing()
    {
        using var wave = new WaveFixture("Dummy_20");
        var target = wave.ShowEnemies()[0];
        Battle.battleInProgress.Node.Active = false;

        Play(frames: 200);

        Assert.Equal(0, Allocation.Recurring(() => Play(frames: 60)));

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                DamageNumbersManager.Instance.ShowResourceCollection(target.Node, i, DamageNumberType.normal);
                Battle.UpdateEnemyHp(-1);
                wave.Host.Host.Step(wave.Host.FrameSeconds);
            }
        }
    }
}
