/*
 * Drives the UI with simulated pointer, wheel and key input, and reads the outcome from the input
 * flags, the scroll offset and the names that clicked buttons add to a shared list. xUnit builds a
 * new instance for each test, so the host, the screen and that list start afresh. Nodes are added
 * to the screen first; input then takes effect as the host steps through frames.
 */
namespace Orehold.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node screen = Scene.Root.Add(ScreenRoot.Create("Screen"));
    private readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickIsAPressAndAReleaseOnOneButtonAndNoneIsLostBetweenFrames()
    {
        var left = HeadlessHost.ScreenPointOf(screen.Add(Button("left").At(-200, 0)));
        var right = HeadlessHost.ScreenPointOf(screen.Add(Button("right").At(200, 0)));
        host.Drag(left, right);
        Assert.Empty(clicks);

        // Four events are queued before a frame runs, so polling the pointer's state once a frame
        // would miss at least one click.
        foreach (var point in (Vector2[])[left, right])
        {
            host.Host.Input.Press(point);
            host.Host.Input.Release(point);
        }

        host.Step();
        Assert.True(Input.PointerPressed && Input.PointerReleased);
        host.Step(2);
        Assert.False(Input.PointerPressed || Input.PointerReleased);
        Assert.Equal(["left", "right"], clicks);
    }

    [Fact]
    public void AnInvisibleOverlayStopsThePointerExceptForWhatIsLiftedAboveIt()
    {
        var button = screen.Add(Button("button"));
        var overlay = screen.Add(new Node().Stretched().Faded(0).Touchable());
        var point = HeadlessHost.ScreenPointOf(button);

        host.Click(point);
        Assert.Empty(clicks);

        // The overlay was added later and so lies on top. A higher sorting order lifts the button
        // over it without changing the tree.
        button.Sorted(0, 1);
        host.Click(point);
        Assert.Single(clicks);

        screen.AcceptsInput = false;
        host.Click(point);
        Assert.Single(clicks);
        Assert.True(Input.IsPointerOverUi);

        button.Active = overlay.Active = false;
        // An image that covers the screen but is not touchable does not count as UI under the
        // pointer.
        screen.Add(new Node().Stretched().With(new Image { Sprite = Sprite.Solid }));
        Assert.False(Input.IsPointerOverUi);
    }

    [Fact]
    public void DraggingAListScrollsItOnWithoutClickingAndItComesToRestWithinItsEnds()
    {
        var list = AddList();
        var middle = Screen.Size / 2;

        host.Drag(middle, middle + new Vector2(0, 200));
        Assert.Equal(200, list.Offset, 30f);
        host.Run(3);
        // The list drifts on after the release: from about 200 it must pass 260, yet stay within
        // its end.
        Assert.InRange(list.Offset, 260, list.MaxOffset);
        Assert.Empty(clicks);

        // Dragging back by 1100 is meant to overshoot the start, so the list has to settle at
        // exactly 0.
        host.Drag(middle, middle - new Vector2(0, 1100));
        host.Run(3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void RowsOutsideTheViewCannotBeTouchedUntilTheWheelBringsThemIn()
    {
        // Rows are 200 high and the view 600, so row 5 starts at 1000, well below the visible
        // part.
        var row = AddList().Content.Children[5];
        Assert.False(HeadlessHost.CanReach(row));

        host.ScrollTo(row);
        host.Click(row);

        Assert.Equal(["5"], clicks);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeysUntilEnter()
    {
        var label = new Label();
        var field = screen.Add(new Node().Sized(300, 80).With(label).Touchable()).Add(new TextField(label));
        host.Click(field);
        host.Host.Input.Type("ar");
        host.PressKey(Key.R);
        Assert.False(Input.KeyPressed(Key.R));

        host.PressKey(Key.Backspace);
        host.PressKey(Key.Enter);
        host.PressKey(Key.R);
        Assert.True(Input.KeyPressed(Key.R));
        // Typing gave "ar" and Backspace took the "r". The R pressed before Enter left no letter,
        // nor did the one after.
        Assert.Equal("a", label.Text);
    }

    private ScrollView AddList()
    {
        var rows = new Node().Sized(200, 0).With(new StackLayout(isVertical: true) { FitsContent = true });
        var view = screen.Add(ScrollView.Create(rows.With(Enumerable.Range(0, 10).Select(i => Button($"{i}")))).Sized(200, 600));
        // The layout has to run once, or the rows would have no height or place when a test drags
        // or scrolls.
        host.Step();
        return view.Require<ScrollView>();
    }

    private Node Button(string name)
    {
        // The touchable area is a child stretched over the node, so a click has to find its way up
        // to the Button on the parent.
        var button = new Button();
        button.Clicked += () => clicks.Add(name);
        return new Node(name).Sized(200, 200).With(button).With(new Node().Stretched().Touchable());
    }
}
