/*
 * Checks the telescope, which previews the enemies of the coming wave as standing figures. It is
 * opened by its button from the pick, or by itself before wave one, and must hand control back
 * without changing the offer or the army. The last test places figures directly, without a run.
 */
using static Orehold.Tests.Game.RunFixture;

namespace Orehold.Tests.Game;

public sealed class TelescopeTests
{
    private static EnemyPreviewController View => GameHost.Find<EnemyPreviewController>();

    [Fact]
    public void EveryOpeningShowsTheRemainingEnemiesOnceAndOutlivesThePreviousClose()
    {
        using var host = Launch(Options(wave => wave switch { 1 => Pushover, 2 => "CaveBat_2|Yeti_1,1", _ => "CaveBat_7,1" }));
        // A collected minion is waiting when the pick opens, so coming back from the telescope
        // must not add it to the army again.
        var run = AtPick(host, gold: 100, prepare: () => MineManager.Instance.collectedMinions.Add("RareArcher"));
        run.WaitFor(RunPhase.Picking);
        var (offer, army) = (run.Pick.ShownCells.Select(cell => cell.data).ToList(), MinionManager.Instance.minions.Count);

        run.Press(run.Pick.telescopeButton);
        host.Run(1);
        host.Click(Screen.Size / 2);
        // Reopened while the first close is still under way; the long wait lets that close finish,
        // and it must not take the new view down.
        run.Pick.telescopeButton.Press();
        host.Run(6);

        Assert.True(View.isShow && View.go.Active);
        Assert.False(GameHost.Find<PauseMenu>().pauseButton.Active);
        var shown = View.parent.FindAll<Rig>().CountBy(figure => figure.Node.Name).ToDictionary();
        // Figures left over from the first opening would raise these counts.
        Assert.Equal(new Dictionary<string, int> { ["CaveBat"] = 4, ["Yeti"] = 1 }, shown);
        run.PlayUntil(RunPhase.Picking);
        Assert.Equal(offer, run.Pick.ShownCells.Select(cell => cell.data));
        Assert.Equal(army, MinionManager.Instance.minions.Count);
    }

    [Fact]
    public void BeforeWaveOneItOpensAndClosesByItself()
    {
        using var host = Launch(Options(_ => "Goblin_3,1").WithTuning("telescopeUnlock,1,,,,,,"));
        var run = Start(host);

        // The view is still open at 4.8 seconds and must be gone a second later, with the battle
        // begun.
        host.Run(4.8f);
        Assert.Equal(RunPhase.Telescope, run.Phase);
        Assert.Distinct(View.parent.Children.Select(figure => figure.LocalPosition));
        host.Run(1);

        Assert.Equal(RunPhase.Battle, run.Phase);
        Assert.False(run.Pick.IsActive);
    }

    [Fact]
    public void FiguresKeepTheirDistance()
    {
        using var host = new HeadlessHost();
        var placement = new CrowdPlacement(overlapFactor: 0.5f);

        var places = Enumerable.Range(0, 12).Select(_ => placement.Place(radius: 1)!.Value).ToList();

        // Two figures of radius 1 may overlap by the factor 0.5, so their centres stay at least (1
        // + 1) * 0.5 = 1 apart.
        Assert.All(places, (place, i) => Assert.All(places.Take(i), other => Assert.True(Vector2.Distance(place, other) >= 1)));
        Assert.InRange(placement.Measure().Reach, 2, 4);
    }
}
