namespace Orehold.Game.Run;

/// <summary>The run's scene: one tall strip with the battlefield above the mine, and the screens over it.</summary>
public static class RunLayout
{
    /// <summary>How far the strip rises to bring the mine into view, in pixels.</summary>
    private const float MineRise = 1500;

    public static IEnumerable<Node> Build()
    {
        var battle = BattleLayout.Build();
        var mine = MineLayout.Build();
        var strip = new Node("Strip").With(
            Backdrop(y: 20).As(out Image sky),
            Backdrop(y: -20).Tinted(Theme.Ink).As(out Image depths),
            battle,
            mine,
            TelescopeLayout.Build());
        var mineScreen = MineScreenLayout.Build(mine, out var mineItems, out var bottomBand);
        var screens = ScreenRoot.Create("Screens").With(
            BattleBarsLayout.Build(battle),
            HudLayout.Build(out var pauseButton).As(out var hud),
            HudLayout.Banner().As(out LastWaveWarning banner),
            PickLayout.Build(banner),
            ResultLayout.Build(),
            PauseLayout.Build(pauseButton));
        IntroLayout.AddTo(
            battle, hud, battle.Require<MineScoreVisualization>().Node, battle.Require<BattleManager>().mainGate.moveUpItems);
        var conductor = new Node("Run").Scaled(1 / Screen.PixelsPerUnit)
            .With(new Node("Battle position").As(out var battlePosition))
            .With(new Node("Mine position").At(0, MineRise).As(out var minePosition))
            .With(new GameRoundManager())
            .With(new UIAdjuster
            {
                canvasRectBottom = bottomBand,
                canvasRectUp = minePosition,
                battleArea = battlePosition,
                // The first shot's hint at the foot of the screen would otherwise lie over the lowest ores.
                scaleWithMine = [mine.Require<MineManager>().field, bottomBand],
            })
            .With(new Menus
            {
                bothMenu = strip,
                bothMenuBattlePosition = battlePosition,
                bothMenuMinePosition = minePosition,
                mineItems = mineItems,
                fillSky = sky,
                fillMine = depths,
            });
        return [strip, mineScreen, screens, conductor];
    }

    /// <summary>The large pictures that a run opens on, from the back.</summary>
    public static IEnumerable<Sprite?> Backdrops()
    {
        var chapter = ChapterManager.Instance.currentChapter;
        return [SpriteUtils.MineEarth(chapter), .. BattleLayout.Backdrops(chapter)];
    }

    private static Node Backdrop(float y) =>
        new Node("Backdrop").Sized(14, 40).At(0, y).Sorted(SortLayers.Background, -100).With(new Image { Sprite = Sprite.Solid });
}
