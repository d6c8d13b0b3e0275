/*
 * Checks which map a dig gets, how its variants and flowing maps are laid out, and whether the
 * shipped maps can be seen and played. The choice tests build tiny seed tables, whose columns are
 * seed, richness, flow mode, variants and unlock chapter, and read the draws from Mine.visitedMap
 * in order. Opening a dig makes the first draw and RefreshMap adds another within the same run.
 * The later tests use the shipped tables.
 */
namespace Orehold.Tests.Game;

public sealed class MapChoiceTests
{
    private static MineManager Mine => MineManager.Instance;

    [Fact]
    public void ARunDrawsUnseenOpenMapsOfItsRichnessThenAnyRichnessAndOnlyThenRepeats()
    {
        // Maps 1 and 2 are the open, still ones of richness 2 and come first, in either order. Map
        // 3 follows as the only other open still map, and then 1 repeats, which has a second
        // variant. Map 4 flows and map 5 opens at chapter 99, so neither is drawn.
        using var mine = Maps("1,2,0,a|b", "2,2,0", "3,1,0", "4,2,1", "5,2,0,,99");
        mine.Driver.Open(null, richLevels: [2]);
        Mine.RefreshMap(false, true);
        Assert.Equal(["1", "2"], Mine.visitedMap.Order());

        Mine.RefreshMap(false, true);
        Mine.RefreshMap(false, true);
        Assert.Equal(["3", "1"], Mine.visitedMap[2..]);
        Assert.Empty(mine.Host.Log.Errors);
    }

    [Fact]
    public void AcrossRunsEveryMapAndVariantComesUpBeforeAnyComesAgain()
    {
        // Variants a and b count separately, so there are four keys, and eight runs must use each
        // twice. No map has richness 0, so the draws fall back to any richness.
        using var mine = Maps("1,1,0,a|b", "2,1,0", "3,1,0");
        for (var run = 0; run < 8; run++)
        {
            mine.Driver.Open(null, richLevels: [0]);
        }

        Assert.All(
            Tables.seedNameToInfo.Keys,
            key => Assert.Equal(2, Save.getGlobalUsedCount(key)));
    }

    [Fact]
    public void AForcedFlowingVariantIsLaidTwiceAndFloodsTheRestOfTheRun()
    {
        // The ore without a group belongs to both variants, so variant b has the values 1 and 3
        // and leaves out 2. Each is laid twice, two map widths apart.
        using var mine = new MineFixture(
            ["1,1,2,a|b", "2,1,0", "3,1,1"],
            ["1,Gold,C1,50|50,1", "1,Gold,C1,50|150,2,,,,,,a", "1,Gold,C1,50|250,3,,,,,,b", "2,Bomb,C2,9|9", "3,Bomb,C2,9|9"]);
        mine.Driver.Open("1|b");
        var ores = MineManager.Minerals;

        Assert.Equal([1, 1, 3, 3], ores.Select(ore => ore.scoreValue));
        Assert.Equal(2 * MineGeometry.Width, ores[1].Node.LocalPosition.X - ores[0].Node.LocalPosition.X, 0.001f);
        // Map 3 is the unseen flowing map; the still map 2 must be passed over once the run is
        // flooded.
        Mine.RefreshMap(false, true);
        Assert.Equal(["1", "3"], Mine.visitedMap);
    }

    [Fact]
    public void AChapterFloodedBeforeAnyFlowingMapIsOpenStillGetsOne()
    {
        // The only flowing map opens at chapter 99. The refresh takes it again rather than the
        // open but still map 2, and logs one error.
        using var mine = Maps("1,1,1,,99", "2,1,0");
        mine.Driver.Open("1");
        Mine.RefreshMap(false, true);

        Assert.Equal(["1", "1"], Mine.visitedMap);
        Assert.Single(mine.Host.Log.TakeErrors());
    }

    [Fact]
    public void TheBoosterLessonsDigTheirOwnMapsEvenOverAForcedOne()
    {
        using var host = new GameHost();
        OpenLesson(host, Boosters.Book);
        Assert.Equal([MineTuning.TutorialSeed("Book")], Mine.visitedMap);

        OpenLesson(host, Boosters.Refresh);
        Mine.RefreshMap(false, true);
        Assert.Equal([MineTuning.TutorialSeed("RefreshBefore"), MineTuning.TutorialSeed("RefreshAfter")], Mine.visitedMap);

        static void OpenLesson(GameHost host, string booster)
        {
            new RunDriver(host).StartChapter(MineTuning.UnlockChapter(booster));
            BattleManager.Instance.StopRoutines();
            BattleManager.Instance.encounterInfo = new BattleEncounterInfo();
            // A forced map is set on purpose, before Next starts the dig, to show that the
            // lesson's own map wins. The battle is stopped first and its encounter emptied.
            Mine.SetMapId(Tables.seedInfoList[^1].Seed);
            GameRoundManager.Instance.SetCurrentWave(1);
            GameRoundManager.Instance.Next();
            host.Run(MineDriver.ArrivalSeconds);
            Assert.True(TutorialManager.Instance.isInTutorial, booster);
        }
    }

    [Fact]
    public void TheDryMineTakesOneEarthForEachOfTheCampaignsLandscapes()
    {
        using var host = new GameHost();
        var earths = Tables.chapterInfoDict.Values.Where(chapter => chapter.mineType == "")
            .Select(chapter =>
            {
                new MineDriver(host).Open("1", chapter: chapter.chapter);
                return (chapter.mapId, Mine.earth.Sprite);
            })
            .Distinct().ToList();

        // The list holds distinct pairs of landscape and earth. A landscape with two earths, or an
        // earth shared by two landscapes, would make one of these counts smaller than the number
        // of pairs.
        Assert.Equal(earths.Count, earths.DistinctBy(earth => earth.mapId).Count());
        Assert.Equal(earths.Count, earths.DistinctBy(earth => earth.Sprite).Count());
        Assert.True(earths.Count >= 3, "the earth hardly changes over the campaign");
        Assert.DoesNotContain(null, earths.Select(earth => earth.Sprite));
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2408)]
    [InlineData(2700)]
    public void EveryOreOfAStillMapIsInViewAndClearOfTheBoosterBar(int height)
    {
        using var host = new GameHost(new HeadlessOptions { ScreenSize = new(1080, height) });
        new MineDriver(host).Open("1");
        // Only map 1 is opened, to put the mine in place; the ores of the other still maps are
        // checked by converting their table positions to screen points. Input.TargetAt must find
        // nothing there, or a press on the ore would hit a control.
        var rows = Tables.seedInfoList.Where(seed => !seed.isFlowMode).SelectMany(seed => Tables.miningMap[seed.Seed]);
        Assert.All(rows, row =>
        {
            var point = Scene.Camera.WorldToScreen(Mine.parent.ToWorld(MineManager.formalizePosition(row.pos)));
            Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(point) && Input.TargetAt(point) is null, $"map {row.Seed}");
        });
    }

    [Fact]
    public void EveryShippedMapPaysOnceAndCountsAllThatItsHooksCatch()
    {
        using var host = new GameHost(new HeadlessOptions { FrameSeconds = 0.1f });

        // A coarse pass; the playtest tool's "mines" command takes the fine one.
        var sweeps = Tables.seedNameToInfo.Keys
            .Select(key => new MineSweep(host, key, 14, widestAim: 14, secondsPerStep: 60));
        // The sweeps are created lazily, one after another on the same host, as the assertion
        // walks through them.
        Assert.Empty(sweeps.SelectMany(sweep => sweep.Faults));
    }

    /// <summary>
    /// The ore rows take the first character of each seed row as the map's name, so names here must
    /// be one character long.
    /// </summary>
    private static MineFixture Maps(params string[] seeds) => new(seeds, seeds.Select(seed => seed[0] + ",Gold,C1,50|50,1"));
}
