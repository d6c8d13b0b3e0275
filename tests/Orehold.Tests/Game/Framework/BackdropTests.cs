namespace Orehold.Tests.Game;

public sealed class BackdropTests
{
    /// <summary>What a scene names as its backdrops when it is asked for is painted ahead, and wasted unless it shows.</summary>
    [Fact]
    public void EachSceneOpensOnTheBackdropsThatItNamedWhenItWasAskedFor()
    {
        using var host = RunFixture.Launch(RunFixture.Options());
        host.Step();
        Assert.Subset(Shown(), Named(GameScenes.MainMenu));

        // A later chapter's battle and mine are drawn differently from the first's.
        ChapterManager.Instance.currentChapter = 6;
        var run = Named(GameScenes.MainGame);
        Assert.DoesNotContain(SpriteUtils.ChapterBK(1), run);
        GameManager.Instance.StartMainGame();
        host.Step();
        Assert.Subset(Shown(), run);

        var home = Named(GameScenes.MainMenu);
        GameManager.Instance.BackToMainMenu();
        host.Step();
        Assert.Subset(Shown(), home);

        static HashSet<Sprite?> Shown() =>
        [
            .. Scene.FindAll<Image>().Where(image => image.Enabled).Select(image => image.Sprite),
            .. Scene.FindAll<WorldSprite>().Where(sprite => sprite.Enabled).Select(sprite => sprite.Sprite),
        ];
    }

    private static HashSet<Sprite?> Named(SceneDefinition scene)
    {
        var sprites = scene.Backdrops!().ToHashSet();
        Assert.NotEmpty(sprites);
        Assert.DoesNotContain(null, sprites);
        return sprites;
    }
}
