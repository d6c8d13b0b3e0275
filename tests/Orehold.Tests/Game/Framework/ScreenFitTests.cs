/*
 * Checks that the layout fits screens 1080 wide and of different heights. The first tests start a
 * real run and compare the mine, the battle area, the tutorial hint and the pick screen with the
 * screen's edges. Two others put single components into a bare scene and read what they did after
 * two steps. World positions are turned into screen points where a distance in pixels matters, and
 * there Y grows downwards.
 */
namespace Orehold.Tests.Game;

public sealed class ScreenFitTests
{
    /// <summary>
    /// On the two shorter screens the mine shrinks and the battle area moves down by 106; from 2408
    /// on both keep their full size and place.
    /// </summary>
    [Theory]
    [InlineData(1920, 0.714f, 106)]
    [InlineData(2008, 0.766f, 106)]
    [InlineData(2408, 1, 0)]
    [InlineData(2700, 1, 0)]
    public void TheMineLiesBetweenTheDisplayAndTheFootAndTheFieldMakesRoom(int height, float scale, float battleDrop)
    {
        using var host = new GameHost(new() { ScreenSize = new(1080, height), IsDeveloper = true });
        // The handler is added before the chapter starts, so that it is there when the cheat menu
        // is made.
        CheatMenu.Created += cheats => cheats.testMine = true;
        new RunDriver(host).StartChapter(1);
        host.Run(1);

        var field = MineManager.Instance.field;
        // The field's lower left corner: half its width to the left and its whole depth down. It
        // may lie up to a pixel outside the left edge because of rounding.
        var corner = Scene.Camera.WorldToScreen(field.ToWorld(new Vector2(-MineGeometry.Width / 2, -MineGeometry.Depth)));
        var fit = GameHost.Find<UIAdjuster>();
        Assert.Equal(scale, fit.scale, 0.001f);
        Assert.Equal(-battleDrop, fit.battleArea.AnchoredPosition.Y, 0.001f);
        Assert.True(corner is { X: > -1, Y: >= 0 }, $"The map's corner is at {corner}.");
        // The field's origin stays 510 pixels above the bottom edge at each of the heights.
        Assert.Equal(510, height - Scene.Camera.WorldToScreen(field.Position).Y, 1f);
        Assert.Equal(new Box(Vector2.Zero, Vector2.One), Scene.Camera.Viewport);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2008)]
    [InlineData(2700)]
    public void TheFirstShotsHintCoversNoMoreOfTheMineThanOnTheReferenceScreen(int height)
    {
        var (onReference, _) = RoomAboveTheFirstShotsHint((int)ReferenceScreen.Height);
        var (room, scale) = RoomAboveTheFirstShotsHint(height);
        // A shrunk mine has less room in proportion, so the reference distance is scaled before
        // comparing; 0.01 allows for rounding.
        Assert.True(room >= (onReference * scale) - 0.01f, $"The lowest ore's value is {room} above the hint.");
    }

    /// <summary>
    /// The shown share of the screen comes from the height against 2408: 2008 / 2408 is 0.834 of
    /// the width, and 2408 / 2700 is 0.892 of the height. The node's scale follows the width's
    /// share, so it stays 1 on the tall screen.
    /// </summary>
    [Theory]
    [InlineData(2008, -2, 0.834f, 1)]
    [InlineData(2408, 0, 1, 1)]
    [InlineData(2700, 0, 1, 0.892f)]
    public void TheCameraComponentsReadTheLogicalScreen(int height, float cameraY, float shownWidth, float shownHeight)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(1080, height) });
        var node = Scene.Root.Add(
            new Node().With(new CameraAdjuster()).With(new CameraAspect()).With(new SafeScaleByMinDimension()));
        host.Step(2);

        Assert.Equal(cameraY, Scene.Camera.Position.Y, 0.001f);
        Assert.InRange(Vector2.Distance(new(shownWidth, shownHeight), Scene.Camera.Viewport.Size), 0, 0.001f);
        Assert.Equal(shownWidth, node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheStartUpHelpersActWhenTheSceneStarts()
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(1080, 2000) });
        // Pivot, rotation and scale all differ from their defaults, so the twin's bounds match
        // only if the whole layout is copied, not just place and size.
        var model = Kit.Image("ui/red-dot", 300, 100).Pivoted(Anchors.Top).At(Anchors.TopLeft, 40, -50).Rotated(30).Scaled(2);
        var twin = Kit.Group().With(new CopyRectLayout(model));
        // Starts at 1 by 1 and must end at the sprite's own size, not at the 300 by 100 of the
        // model.
        var picture = Kit.Image(1, 1).With(new CopyImage(model.Require<Image>(), updateNative: true));
        var sleeper = new Spinner(degreesPerSecond: 1) { Enabled = false };
        var (top, bottom) = (Kit.Group().At(7, 0), Kit.Group());
        Scene.Root.Add(ScreenRoot.Create("Screen").With(model, twin, picture, top, bottom).With(new ScreenTest(top, bottom)));
        Scene.Root.Add(new Node().With(sleeper).With(new ComponnetEnableWhenStartGame(sleeper)));
        host.Step(2);

        Assert.Equal(model.WorldBounds, twin.WorldBounds);
        Assert.Equal(Kit.Image("ui/red-dot").Size, picture.Size);
        // Half of the height of 2000 is 1000: one group moves up and the other down by it, and the
        // 7 in X is kept.
        Assert.Equal((new Vector2(7, 1000), new Vector2(0, -1000)), (top.AnchoredPosition, bottom.AnchoredPosition));
        Assert.True(sleeper.Enabled);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2700)]
    public void EveryButtonOfThePickScreenIsWithinReach(int height)
    {
        using var host = RunFixture.Launch(RunFixture.Options() with { ScreenSize = new(1080, height) });
        var run = RunFixture.AtPick(host, gold: 9999);
        host.Run(2);

        // Makes sure that the choice is open before its buttons are measured.
        Assert.True(run.Pick.IsChoosing);
        Assert.All(run.Pick.menu.FindAll<Button>(), button =>
        {
            Assert.True(HeadlessHost.CanReach(button.Node));
            // The lower edge of the whole button, not just a point on it, must lie above the
            // bottom of the screen.
            Assert.True(button.Node.WorldBounds.Min.Y > -Scene.Camera.HalfHeight);
        });
    }

    /// <returns>How far the middle of the lowest ore's value lies above the hint, and how far the mine is shrunk.</returns>
    private static (float Room, float Scale) RoomAboveTheFirstShotsHint(int height)
    {
        using var player = new Newcomer(new() { ScreenSize = new(1080, height) });
        player.ReachFirstDig(1);
        player.Host.Run(1);
        // The first label's parent is measured, so that the room is counted from the top of the
        // hint's box and not of its text. The bounds count only if the hint is showing.
        var words = MineTutorial.Instance.hookTutorial.FindAll<Label>()[0].Node.Parent!;
        Assert.True(words.IsActiveInScene);
        var lowestValue = MineManager.Minerals.Min(ore => ore.label.Node.WorldBounds.Center.Y);
        return (lowestValue - words.WorldBounds.Max.Y, GameHost.Find<UIAdjuster>().scale);
    }
}
