namespace Orehold.Playtest;

// Scripted input. Points are screen points: logical pixels from the bottom left corner.
public partial class HeadlessHost
{
    public static Vector2 ScreenPointOf(Node node) => Scene.Camera.WorldToScreen(node.WorldBounds.Center);

    /// <summary>Whether a click on the middle of the node would land on it.</summary>
    public static bool CanReach(Node node) => node.IsActiveInScene && Input.TargetAt(ScreenPointOf(node))?.IsWithin(node) == true;

    public void Press(Vector2 point)
    {
        Host.Input.Press(point);
        Step();
    }

    public void Move(Vector2 point)
    {
        Host.Input.Move(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Host.Input.Release(point);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks the middle of a node as soon as nothing covers it, and fails if that does not come about.</summary>
    public void Click(Node node)
    {
        RunUntil(() => CanReach(node) && HasGrown(), 5, $"{node} to be within reach");
        var point = ScreenPointOf(node);
        Host.Input.Press(point);
        Release(point);

        // What has only begun to pop in is too small to be hit reliably.
        bool HasGrown() => node.WorldBounds.Size.X > node.Size.X / Screen.PixelsPerUnit / 4;
    }

    public void Click(Component component) => Click(component.Node);

    public void Drag(Vector2 from, Vector2 to)
    {
        const int frames = 12;
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release(to);
    }

    /// <summary>Turns the wheel over the scroll view that holds the node until the node is in view.</summary>
    public void ScrollTo(Node node)
    {
        var view = node.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"{node} is in no scroll view.");
        for (var turns = 0; turns < 200 && !CanReach(node); turns++)
        {
            Host.Input.Move(ScreenPointOf(view.Node));
            Host.Input.Scroll(MathF.Sign(node.WorldBounds.Center.Y - view.Node.WorldBounds.Center.Y));
            Run(0.3f);
        }

        Run(1);
    }

    public void PressKey(Key key)
    {
        Host.Input.PressKey(key);
        Step();
    }
}
