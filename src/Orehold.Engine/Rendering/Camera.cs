namespace Orehold.Engine.Rendering;

/// <summary>The view of the world. Every scene starts with a new one at the origin.</summary>
public sealed class Camera
{
    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the screen, in fractions of it, that the scene is drawn in; the rest shows the background.</summary>
    public Box Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight => Screen.Height / Screen.PixelsPerUnit / 2;

    public Vector2 ScreenToWorld(Vector2 point) => Position + ((point - (Screen.Size / 2)) / Screen.PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => ((point - Position) * Screen.PixelsPerUnit) + (Screen.Size / 2);

    internal Box VisibleArea => new(ScreenToWorld(Viewport.Min * Screen.Size), ScreenToWorld(Viewport.Max * Screen.Size));
}
