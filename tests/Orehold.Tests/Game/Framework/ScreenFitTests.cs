namespace Orehold.Tests.Game.Framework;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1920, 0.714f)]
    [InlineData(2008, 0.766f)]
    [InlineData(2408, 1)]
    [InlineData(2700, 1)]
    public void TheWholeMineLiesBetweenTheDisplayAndTheScreensFoot(int height, float scale)
    {
        using var host = new GameHost(new() { ScreenSize = new(1080, height), IsDeveloper = true });
        CheatMenu.Created += cheats => cheats.testMine = true;
        new RunDriver(host).StartChapter(1);
        host.Run(1);

        var field = MineManager.Instance.field;
        var corner = Scene.Camera.WorldToScreen(field.ToWorld(new Vector2(-MineGeometry.Width / 2, -MineGeometry.Depth)));
        Assert.Equal(scale, GameHost.Find<UIAdjuster>().scale, 0.001f);
        Assert.True(corner is { X: > -1, Y: >= 0 }, $"The map's corner is at {corner}.");
        Assert.Equal(510, height - Scene.Camera.WorldToScreen(field.Position).Y, 1f);
        Assert.Equal(new Box(Vector2.Zero, Vector2.One), Scene.Camera.Viewport);
    }

    [Theory]
    [InlineData(2008, -2, 0.834f, 1)]
    [InlineData(2408, 0, 1, 1)]
    [InlineData(2700, 0, 1, 0.892f)]
    public void TheCameraComponentsReadTheLogicalScreen(int height, float cameraY, float shownWidth, float shownHeight)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(1080, height) });
        var node = Scene.Root.Add(new Node().With(new CameraAdjuster()).With(new CameraAspect()).With(new SafeScaleByMinDimension()));
        host.Step(2);

        Assert.Equal(cameraY, Scene.Camera.Position.Y, 0.001f);
        Assert.InRange(Vector2.Distance(new(shownWidth, shownHeight), Scene.Camera.Viewport.Size), 0, 0.001f);
        Assert.Equal(shownWidth, node.LocalScale.X, 0.001f);
    }
}
