/*
 * Dispatch runs each frame's input through press, drag, release and wheel in that order, so a
 * press and release within one frame still make a click. The pressed node and its scroll view are
 * remembered until the release or the next press. Once a drag starts, the pressed node is
 * forgotten, which is what keeps a scroll from ending in a click.
 */
namespace Orehold.Engine.Ui;

/// <summary>Turns the frame's pointer into presses, clicks, drags and wheel turns on the touch targets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Screen pixels that a press may wander before a scroll view takes it over.</summary>
    private const float DragThreshold = 28;

    private readonly DrawList targets = new();
    private Node? pressed;
    private ScrollView? scroller;
    private bool isDragging;

    public Node? TargetAt(Vector2 screenPoint)
    {
        var point = Scene.Camera.ScreenToWorld(screenPoint);
        targets.Collect(DrawScope.TouchTargets);
        // Runs backwards, so where targets overlap the one collected last wins.
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Clip.Contains(point) && targets[i].Graphic.Node.Covers(point))
            {
                return targets[i].Graphic.Node;
            }
        }

        return null;
    }

    public void Dispatch(InputFeed input)
    {
        if (input.Pressed)
        {
            // A press that arrives while another is held ends the old one first, so its handlers
            // still get their OnPointerUp.
            EndPress();
            var target = LiveTargetAt(input.PressPosition);
            pressed = HandlerNode(target);
            scroller = target?.FindAbove<ScrollView>();
            scroller?.Halt();
            Send(pressed, static handler => handler.OnPointerDown());
        }

        if (scroller is { IsRunning: true })
        {
            Drag(input, scroller);
        }

        if (input.Released)
        {
            // Worked out before EndPress, which clears the pressed node. It is null after a drag
            // or a release over another handler, and Send then does nothing.
            var clicked = pressed == HandlerNode(LiveTargetAt(input.Position)) ? pressed : null;
            EndPress();
            Send(clicked, static handler => handler.OnClick());
        }

        if (input.Wheel != 0)
        {
            LiveTargetAt(input.Position)?.FindAbove<ScrollView>()?.TurnWheel(input.Wheel);
        }
    }

    private static Node? HandlerNode(Node? target) => (target?.FindAbove<IPointerHandler>() as Component)?.Node;

    private static bool AcceptsInput(Node? node) => node is null || (node.AcceptsInput && AcceptsInput(node.Parent));

    private static void Send(Node? node, Action<IPointerHandler> call)
    {
        // Loops over a copy, so a handler may add or remove components. Each one is checked just
        // before its call, because an earlier handler may have disabled it.
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component is { Enabled: true, Exists: true })
            {
                component.Call(_ => call(handler));
            }
        }
    }

    /// <summary>
    /// A target that refuses input gives null instead of the one beneath it, so it still blocks
    /// what it covers.
    /// </summary>
    private Node? LiveTargetAt(Vector2 screenPoint) =>
        TargetAt(screenPoint) is { } target && AcceptsInput(target) ? target : null;

    private void Drag(InputFeed input, ScrollView view)
    {
        // Only vertical travel counts: from a press at 500, 528 is still a press and 529 starts a
        // drag.
        if (!isDragging && MathF.Abs(input.Position.Y - input.PressPosition.Y) > DragThreshold)
        {
            isDragging = true;
            Send(pressed, static handler => handler.OnPointerUp());
            pressed = null;
            view.BeginDrag(Scene.Camera.ScreenToWorld(input.PressPosition));
        }

        if (isDragging)
        {
            view.Drag(Scene.Camera.ScreenToWorld(input.Position));
        }
    }

    private void EndPress()
    {
        Send(pressed, static handler => handler.OnPointerUp());
        scroller?.EndDrag();
        (pressed, scroller, isDragging) = (null, null, false);
    }
}
