namespace Orehold.Engine.Platform;

/// <summary>This frame's pointer and keyboard. The mouse is also the first touch.</summary>
public static class Input
{
    public static Vector2 PointerInWorld => Scene.Camera.ScreenToWorld(Feed.Position);

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => Feed.Pressed;

    /// <summary>The pointer went up in this frame, which may be the frame in which it went down.</summary>
    public static bool PointerReleased => Feed.Released;

    /// <summary>An active touch target lies under the pointer.</summary>
    public static bool IsPointerOverUi => TargetAt(Feed.Position) is not null;

    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => TextField.HasFocus;

    private static InputFeed Feed => Host.Current.Input;

    /// <summary>The key went down in this frame, and no text field took it.</summary>
    public static bool KeyPressed(Key key) => Feed.WasPressed(key) && !IsTyping;

    /// <summary>The node of the topmost touch target at a screen point.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => Host.Current.Pointer.TargetAt(screenPoint);
}
