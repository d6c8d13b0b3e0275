/*
 * Checks what a wave is built from: the list of enemies, the drops they pay, the times and places
 * at which they appear, and the boss's bar and entrance. The first tests call `WavePlan` directly,
 * with only a host for tables and log. The later ones change the wave's row through the fixture's
 * callback, which runs before the battle starts, and then watch the running battle.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class WaveSetupTests
{
    [Fact]
    public void ThePlanSkipsMalformedItemsAndAllMeansEveryEnemyOnce()
    {
        using var game = new GameHost();

        // Seven of the nine items add nobody, but only five are warned about, so adding nobody
        // isn't always treated as malformed.
        Assert.Equal(["a", "a", "e"], WavePlan.Expand(["a_2", "b", "c_1_1", "d_0", "g_x", "e_1", "h_1.5", "_3", "f_-1"]));
        Assert.Equal(Tables.enemyInfoDict.Keys, WavePlan.Expand(["all", "a_2"]));
        Assert.Equal(5, game.Log.Warnings.Count(warning => warning.Contains("is not an enemy and a count")));
    }

    /// <summary>
    /// A row covers plans of up to its `orcCount`: 5 enemies fit the first row, 8 need the second,
    /// and 21 fit neither and so get no multipliers.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1 })]
    [InlineData(8, new[] { 2, 3, 4 })]
    [InlineData(21, new[] { 0 })]
    public void TheFirstOreRowThatCoversThePlanSetsItsMultipliers(int enemies, int[] possible)
    {
        using var game = new GameHost(new() { Files = { ["csv/battleOreDrop.csv"] = "orcCount,sapphireCount\n5,1\n20,2|4\n" } });

        // The second row's count varies from 2 to 4, so many plans are drawn to see each possible
        // sum.
        var plans = Enumerable.Range(0, 50).Select(_ => WavePlan.OreDrops(enemies)).ToList();

        Assert.All(plans, plan => Assert.Equal(enemies, plan.Count));
        Assert.Equal(possible, plans.Select(plan => plan.Sum()).Distinct().Order());
    }

    [Fact]
    public void KillsPayThePlannedDropsInOrderAndGoldOnceTheyRunOut()
    {
        using var wave = new WaveFixture("Dummy_3");
        Tables.miscellaneousInfoDict["killEnemyAddGoldCountMin"].intValue = 4;
        Tables.miscellaneousInfoDict["killEnemyAddGoldCountMax"].intValue = 4;
        Battle.oreDropType = [WavePlan.GoldDrop, WavePlan.MultiplierDrop];

        var scores = wave.ShowEnemies().ConvertAll(enemy =>
        {
            Kill(enemy);
            return Score.calculateValue();
        });

        // Gold of 4 on top of 1 gives 5, the multiplier doubles that to 10, and the third kill,
        // with no drop left, adds 4 gold: 9 * 2 = 18.
        Assert.Equal([5, 10, 18], scores);
    }

    [Fact]
    public void TheFirstEnemyComesASecondLateAndTheSecondHalfComesFaster()
    {
        using var wave = new WaveFixture("Dummy_4", row => row.spawnEnemyTime = [1, 1, 0.5f, 0.5f]);

        var times = Enumerable.Range(1, 4).Select(count =>
        {
            wave.ShowEnemies(count);
            // Rounding to quarter seconds hides the few frames by which a spawn can miss its exact
            // time.
            return MathF.Round(Battle.battleTimer * 4) / 4;
        });

        // One second of delay and one of waiting give 2; two more full waits give 3 and 4, and the
        // half-second wait shows only before the fourth enemy.
        Assert.Equal([2, 3, 4, 4.5f], times);
    }

    [Fact]
    public void ABossBehindItsEscortFillsTheBarAloneLayerByLayer()
    {
        using var wave = new WaveFixture("Dummy_1|DummyBoss_1", row => row.bossMode = [DummyBoss, "3", "0", "0"]);
        // Enemies come in the order of the plan; any number other than two alive would leave both
        // variables null.
        var (escort, boss) = wave.ShowEnemies() is [var first, var second] ? (first, second) : default;
        var bar = Battle.enemyHPBar;

        Hit(escort, 100);
        Assert.Equal(("3", 1f), (Battle.enemyCountText.Text, bar.fill.Fill));
        Hit(boss, 50);
        // Three layers split 300 HP into 100 each, so 50 damage empties half of the top one. The
        // escort's earlier loss of 100 didn't move the bar.
        Assert.Equal(("3", 0.5f, true), (Battle.enemyCountText.Text, bar.fill.Fill, bar.nextFill.Node.Active));
        Kill(boss);
        Assert.Equal(("1", 0f, false), (Battle.enemyCountText.Text, bar.fill.Fill, bar.nextFill.Node.Active));
        Assert.False(Battle.HasOutcome);
    }

    [Fact]
    public void ABossRisesAtItsPlaceHoldsEveryoneForItsEntranceAndChangesItsIconInRage()
    {
        const string Boss = "SLWSlagjaw";
        using var wave = new WaveFixture($"{Boss}_1|Goblin_1", row =>
        {
            row.bossMode = [Boss, "2", "1", "3"];
            Tables.enemyInfoDict[Boss].attributes = ["spawnFromUnder", "spawnX_1", "spawnX_5"];
        });
        var enemies = wave.ShowEnemies();
        var (boss, escortStart) = (enemies[0], enemies[1].Node.LocalPosition);
        // Of the two `spawnX` attributes, the last one sets the distance from the gate.
        Assert.Equal(Battle.mainGate.Node.LocalPosition.X + 5, boss.Node.LocalPosition.X);

        // The goblin's first step marks the end of the hold, about three seconds into the battle.
        wave.Host.RunUntil(() => enemies[1].Node.LocalPosition != escortStart);
        Assert.InRange(Battle.battleTimer, 3, 3.1f);

        Hit(boss, boss.HpValue / 2);
        wave.Host.RunUntil(() => boss.isRaged);
        Hit(boss, 1);
        Assert.Same(SpriteUtils.GetEnemyBattleIcon(Boss + "_rage"), Battle.enemyBossIcon.Sprite);
    }

    [Fact]
    public void ACrowdedAreaGivesThePointFarthestFromItsNeighbour()
    {
        using var host = new HeadlessHost();
        // No point in an area of one by one can be 10 away from the neighbour, so the distance
        // rule can't be met and the farthest point has to do.
        var area = new Node().At(3, 3).Sized(1, 1).Add(new RandomSpritePositionGeneration { minDistance = 10 });

        var point = area.GenerateRandomPosition([new Vector2(2.5f, 2.5f)]);

        Assert.True(area.areaCollider.Contains(point));
        // The neighbour sits in the low corner; the opposite one is at (3.5, 3.5) with a sum of 7,
        // so anything above 6.5 lies close to it.
        Assert.True(point.X + point.Y > 6.5f, $"{point} is not near the far corner");
    }
}
