namespace Orehold.Game.Framework;

/// <summary>Lowers the camera on a short screen, so that the scene loses its top and keeps its foot.</summary>
public sealed class CameraAdjuster : Component
{
    protected override void OnStart() =>
        Scene.Camera.Position -= new Vector2(0, MathF.Max(0, ReferenceScreen.Height - Screen.Height) / 2 / Screen.PixelsPerUnit);
}
