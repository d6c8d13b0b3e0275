/*
 * Checks shared widgets and effects: buttons, recycled lists, toasts, flying icons, camera shakes
 * and sound switches. Each test starts a full game host, triggers the effect, lets time run and
 * reads the final state or the counts that the host's audio and device keep. Widgets that are not
 * part of the game's own screens are put on a test screen by `Place`.
 */
namespace Orehold.Tests.Game;

public sealed class WidgetTests
{
    [Fact]
    public void ADisabledButtonIsGrayAndSilentAndGetsItsOwnLookBack()
    {
        using var host = new GameHost();
        var clicks = 0;
        var button = Place(Kit.TextButton(ButtonStyle.Green, "Buy").OnClick(() => clicks++)).Require<NormalButton>();
        var image = button.Node.Require<Image>();
        var own = image.Sprite;

        button.SetInteractable(false);
        // Disabling twice must not take the gray sprite for the button's own look, or enabling
        // could not bring that back.
        button.SetInteractable(false);
        host.Click(button);
        Assert.Equal((0, 0, button.graySprite), (clicks, host.Audio.Count("UIClick"), image.Sprite));

        button.SetInteractable(true);
        host.Click(button);
        Assert.Equal((1, 1, own), (clicks, host.Audio.Count("UIClick"), image.Sprite));
    }

    [Fact]
    public void ARecyclerShowsTheRowsInViewWithAFewObjects()
    {
        using var host = new GameHost();
        var content = Kit.Group(400, 0);
        var recycler = new SimpleRecycler { content = content, itemTemplate = () => new Node(), visibleCount = 4 };
        var view = Place(ScrollView.Create(content).Sized(400, 400).With(recycler)).Require<ScrollView>();
        recycler.SetItemRenderer((row, index) => row.Name = index.ToString(), 50);
        host.Step();

        // Four rows fill the view of 400, so a row is 100 high. Offset 1250 cuts into row 12 and
        // the view ends in row 16; with row 17 that makes six objects for 50 rows.
        view.Offset = 1250;
        host.Step();
        Assert.Equal(["12", "13", "14", "15", "16", "17"], content.Children.Select(row => row.Name));

        recycler.ScrollToIndex(49);
        recycler.UpdateVisibleItems();
        // At the end only four rows are left to show, so the two spare objects are switched off
        // rather than showing rows past 49.
        Assert.Equal(["46", "47", "48", "49"], content.Children.Where(row => row.Active).Select(row => row.Name));
    }

    [Fact]
    public void AToastReplacesTheLastAndStandsStillWithTheGame()
    {
        using var host = new GameHost();
        var toasts = ToastManager.Instance;
        toasts.AddToast("first");
        host.Run(1.5f);
        // Starts the time anew: the first toast's end, which falls within the next 1.5 seconds,
        // must not hide the second.
        toasts.AddToast("second");
        host.Run(1.5f);
        Time.Scale = 0;
        // Five seconds with game time stopped do not age the toast, which is why it is still fully
        // visible; 0.8 seconds of running time then end it.
        host.Run(5);
        Assert.Equal(("second", 1), (toasts.toastText.Text, toasts.toastGroup.Alpha));

        Time.Scale = 1;
        host.Run(0.8f);
        Assert.Equal(0, toasts.toastGroup.Alpha);
    }

    /// <summary>
    /// One icon flies for each unit, but at least 1 and at most 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 15)]
    [InlineData(50, 20)]
    public void EveryFlyingIconArrivesAndGoesBackToThePool(int amount, int icons)
    {
        using var host = new GameHost();
        ResourceCollectionManager.Instance.ShowResourceCollection(Vector2.One, Place(Kit.Group()), ResourceType.bpExp, amount);

        host.Run(2.3f);

        // The sound is counted once for each icon, and no flying object may be left active in the
        // scene.
        Assert.Equal(icons, host.Audio.Count("bpExpFly"));
        Assert.Null(Scene.Find<ResourceCollectionFlyingObject>());
    }

    [Fact]
    public void OverlappingShakesLeaveTheCameraAtRest()
    {
        using var host = new GameHost();
        var rest = Scene.Camera.Position;

        FeedbackManager.Instance.TriggerFeedback();
        host.Step(3);
        Assert.NotEqual(rest, Scene.Camera.Position);
        // Comes while the camera is off its place. If the second shake took that position for its
        // rest, the camera would stay displaced.
        FeedbackManager.Instance.TriggerFeedback();
        host.Run(0.2f);

        Assert.Equal((rest, 2), (Scene.Camera.Position, host.Device.Vibrations));
    }

    [Fact]
    public void SwitchedOffEffectsAreSilentOnEverySource()
    {
        using var host = new GameHost();
        DeviceSwitch.Effects.IsOn = false;
        SfxManager.Instance.SetVolume();
        var before = host.Audio.Played.Count;

        SfxManager.Instance.PlayAttackSfx("w");
        // A looping sound on a source of its own must obey the switch as well as the manager's own
        // sounds.
        SfxManager.Instance.PlaySkillSound(Place(Kit.Group()).Add(new AudioSource()), "storm", loop: true);

        Assert.Equal(before, host.Audio.Played.Count);
    }

    private static Node Place(Node node) =>
        Scene.Root.Add(ScreenRoot.Create("Test").Sorted(SortLayers.UI, UiOrder.Advert)).Add(node);
}
