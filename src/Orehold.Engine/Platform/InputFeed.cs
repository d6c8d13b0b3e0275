namespace Orehold.Engine.Platform;

/// <summary>
/// Collects input between frames and deals it out so that no press or release is lost. Points are screen points.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(Vector2 Position, bool? Down)> pointerEvents = new();
    private float pendingWheel;
    private int pendingKeys;
    private int keys;
    private string pendingText = "";

    internal Vector2 Position { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal Vector2 PressPosition { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Move(Vector2 point) => pointerEvents.Enqueue((point, null));

    public void Press(Vector2 point) => pointerEvents.Enqueue((point, true));

    public void Release(Vector2 point) => pointerEvents.Enqueue((point, false));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    public void PressKey(Key key) => pendingKeys |= 1 << (int)key;

    public void Type(string text) => pendingText += text;

    internal bool WasPressed(Key key) => (keys & (1 << (int)key)) != 0;

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (keys, pendingKeys) = (pendingKeys, 0);
        (Typed, pendingText) = (pendingText, "");
        Pressed = Released = false;

        // A release ends the frame's share, so that it is seen where it happened and a second click gets its own frame.
        while (!Released && pointerEvents.TryDequeue(out var next))
        {
            Position = next.Position;
            Released = next.Down == false;
            if (next.Down == true)
            {
                Pressed = true;
                PressPosition = next.Position;
            }
        }
    }
}
