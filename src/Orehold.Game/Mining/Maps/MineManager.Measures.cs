namespace Orehold.Game.Mining;

// From a map's units to the scene's, and from the screen's to both.
public sealed partial class MineManager
{
    /// <summary>From a map's bottom left corner to the middle of a screen that it fills, in mine units.</summary>
    private static readonly Vector2 ScreenMiddle = new(MineGeometry.Width / 2, 4.94f);

    /// <summary>A map point as a position below <see cref="parent"/>.</summary>
    public static Vector2 formalizePosition(Vector2 point) => point * MineGeometry.MapUnit;

    /// <summary>A map point in mine units from the middle of the screen.</summary>
    public static Vector2 getPos(Vector2 point) => formalizePosition(point) - ScreenMiddle;

    /// <summary>The scale at which the whole reference screen fits the real one.</summary>
    public static float CalculateGlobalScale() =>
        MathF.Min(Screen.Width / ReferenceScreen.Width, Screen.Height / ReferenceScreen.Height);

    /// <summary>World units to one pixel of the screen.</summary>
    public static float CalculateScale() => 2 * Scene.Camera.HalfHeight / Screen.Height;
}
