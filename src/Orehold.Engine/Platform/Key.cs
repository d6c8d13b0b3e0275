namespace Orehold.Engine.Platform;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    A,
    R,
    Left,
    Right,
    Backspace,
    Enter,
}
