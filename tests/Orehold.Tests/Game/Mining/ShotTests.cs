/*
 * Fires the drill into small mines built from a text layout and checks what the shot pays, catches
 * and leaves behind. `Dig` builds the mine, then a test either lets `Shoot` play the shot through
 * or fires by hand, runs the host until a condition holds and totals the shot with `Finish`. The
 * hook and the ores are reached through static members, so a test reads them before its mine is
 * disposed.
 */
using static Orehold.Playtest.MineDriver;
using static Orehold.Tests.Game.MineFixture;

namespace Orehold.Tests.Game;

public sealed class ShotTests
{
    /// <summary>
    /// A shot starts at 1, gold adds its last number, and Sapphire and Ruby multiply the finished
    /// sum: "straight" is (1 + 10 + 20) * 2 * 1.5 = 93, where multiplying on the way down would
    /// give 63. Stone at 0.5 turns 11 into 5.5, paid as 6. Gold worth 500 marks a spot the drill
    /// must not reach, so a wrong path shows up as a far larger pay.
    /// </summary>
    public static TheoryData<string, float, int, string> Shots => new()
    {
        { "nothing hit", 20, 1, "Gold,C2,135|300,10" },
        {
            "straight", 0, 93,
            "Gold,C2,135|330,10; Sapphire,C2,135|250,2; Gold,C4,150|150,20; Ruby,C1,135|60,1.5; Gold,C2,60|200,500"
        },
        { "aimed", -45, 6, "Gold,C2,65|400,10; Stone,C2,30|365,0.5; Gold,C2,205|400,500" },
        { "hidden", 0, 11, "Gold,C3,135|200,10,,,,1" },
        {
            "mirror", 0, 31,
            "Gold,C2,135|330,10; Reflect,1,135|200,,45,60|12; Gold,C2,220|208,20; Gold,C2,135|80,500; Gold,C2,50|208,500"
        },
        { "level mirror", 0, 11, "Gold,C2,135|330,10; Reflect,1,135|200,,0,60|12; Gold,C2,135|80,500" },
        {
            "portals", 0, 31,
            "Gold,C2,135|370,10; Portals,1,135|300; Portals,1,40|200; Portals,2,200|150; Gold,C2,40|90,20; Gold,C2,135|150,500"
        },
        { "lone portal", 0, 11, "Gold,C2,135|370,10; Portals,1,135|300; Gold,C2,135|150,500" },
        { "steel", 0, 11, "Gold,C2,135|330,10; Steel,1,135|250,,0,60|12; Gold,C2,135|150,500" },
        { "claw", 0, 71, "Claw,C2,135|250; Gold,C2,80|250,10; Gold,C2,30|250,500; Gold,C2,200|250,20; Gold,C2,135|100,40" },
        { "tilted claw", 0, 11, "Claw,C2,135|250,,45; Gold,C2,195|190,10; Gold,C2,200|250,500" },
        { "claw above steel", 0, 11, "Claw,C2,135|250; Steel,1,135|228,,0,30|12; Gold,C2,30|250,10" },
        { "claw takes claw", 0, 31, "Claw,C2,135|250; Claw,C2,60|250,,90; Gold,C2,60|120,10; Gold,C2,60|350,20" },
        { "dig", 0, 142, "Dig,C2,135|250; Gold,C2,80|250,10; Gold,C2,30|250,20; Sapphire,C2,200|250,2; Gold,C2,135|100,40" },
        { "dig and mirror", 0, 11, "Dig,C2,135|250; Reflect,1,60|250,,-45,60|12; Gold,C2,68|100,10" },
        { "bomb", 0, 1, "Gold,C2,135|330,500; Bomb,C2,135|200" },
        { "two bombs in one step", 0, 1, "Dig,C2,135|250; Bomb,C2,75|250; Bomb,C2,195|250" },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void AShotPaysTheSameOnceAtAnyFrameRateOnAnyScreen(string name, float aim, int pay, string ores)
    {
        foreach (var (rate, height) in new[] { (30, 1920), (144, 2700) })
        {
            using var mine = Dig(ores, options: new() { FrameSeconds = 1f / rate, ScreenSize = new(1080, height) });
            // Name and rate sit in both tuples only so that a failure tells which row and which
            // frame rate broke.
            Assert.Equal((name, rate, pay), (name, rate, mine.Shoot(aim)));
        }
    }

    [Fact]
    public void ASpinningMirrorSendsTheDrillTheSameWayAtAnyFrameRate()
    {
        var (slow, fast) = (Bounce(rate: 30), Bounce(rate: 144));

        // Without this check two drills sent straight back by a level mirror would agree and prove
        // nothing about the spin.
        Assert.True(MathF.Abs(slow.X) > 0.5f, "The mirror has not turned.");
        Assert.True(Vector2.Distance(slow, fast) < 0.001f, $"{slow} and {fast}");

        // The spin and the shot start together, as no moment of a click is common to both rates.
        static Vector2 Bounce(int rate)
        {
            using var mine = Dig("Reflect,1,135|215,,0,60|12", options: new() { FrameSeconds = 1f / rate });
            var mirror = MineManager.Minerals[0];
            mirror.rotate.secondsPerRevolution = 8;
            mirror.rotate.Spin();
            Hooks.FireHook();
            mine.Host.RunUntil(() => mirror.isHooked, 2);
            // The direction is read before `using` disposes the mine, so the second run cannot
            // disturb the first result.
            return Hook.startPoint.Up;
        }
    }

    [Fact]
    public void ASpinningOreStopsTurningOnceItIsCaught()
    {
        using var mine = Dig("Gold,C3,135|300,10,,,,,,,1");
        var ore = MineManager.Minerals[0].Node;
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => MineManager.Minerals[0].isHooked, 2);
        var turned = ore.Rotation;
        mine.Host.Run(0.3f);

        // A rotation other than zero proves that the ore was spinning before the catch, otherwise
        // the next check would pass for an ore that never moved.
        Assert.NotEqual(0, turned);
        Assert.Equal(turned, ore.Rotation);
    }

    [Fact]
    public void ACaskOnAFlowingMapGivesTheOneMinionThatBothCopiesShow()
    {
        using var mine = Dig("Cask,2,190|300,,,,0", flowMode: 1);
        var shown = Assert.Single(MineManager.Minerals.Select(ore => ore.cask!.minionIdentifier).Distinct());
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => Hook.isFinished);
        mine.Host.Run(1);

        // Comparing the whole list catches a second minion paid out for the other copy.
        Assert.Equal([shown!], MineManager.Instance.collectedMinions);
        Assert.Equal(0, Tables.minionInfoDict[shown!].rarity);
        Assert.Empty(MineManager.Minerals);
    }

    [Fact]
    public void BagsPayIntoTheWalletUpToTheirDailyLimitAndDoNotHoldTheHookUp()
    {
        // Three bags meet a rare drop limited to two, so it pays 7 + 7 = 14 gems and the third bag
        // falls to the common 5 gold. The finished shot still pays 1, as bags add nothing to it.
        using var mine = Dig(
            "Bag,C2,135|330; Bag,C2,135|230; Bag,C2,135|130", bagDrops: "rare,gem,7|7,2,1000000;common,gold,5|5,0,1");
        var (gems, gold) = (Wallet.GetDiamond(), Wallet.GetGold());
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => Hook.isFinished, timeoutSeconds: 5);

        Assert.Equal(1, mine.Finish());
        Assert.Equal((gems + 14, gold + 5), (Wallet.GetDiamond(), Wallet.GetGold()));
    }

    [Fact]
    public void AHookAtRestCatchesNothingUntilItIsFired()
    {
        // The bomb has two points at height 430 on either side of x 135, the column of the hook
        // and the gold. Full pay of 1 + 10 afterwards shows that the wait cost nothing.
        using var mine = Dig("Bomb,C2,100|430,,,,,,190|430; Gold,C2,135|425,10");
        mine.Host.Run(2.8f);
        Assert.DoesNotContain(MineManager.Minerals, ore => ore.isHooked);

        Assert.Equal(11, mine.Shoot());
    }

    [Fact]
    public void ALeftoverThatWasCountedMeanwhileIsNotCountedAgain()
    {
        using var mine = Dig("Gold,C1,121|14,10; Gold,C1,149|14,20");
        var ores = MineManager.Minerals;
        mine.Driver.Fire(0);
        mine.Host.RunUntil(() => ores.Exists(ore => ore.isCalculated));
        Assert.True(Hook.isFinished);
        // `Single` needs exactly one ore still uncounted, which holds because the run stops as
        // soon as the other is counted. Counting it here and again in `Finish` would exceed 1 + 10
        // + 20 = 31.
        ores.Single(ore => !ore.isCalculated).calculate();

        Assert.Equal(31, mine.Finish());
    }
}
