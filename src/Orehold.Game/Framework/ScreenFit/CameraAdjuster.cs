namespace Orehold.Game.Framework;

/// <summary>
/// Lowers the camera on a short screen, so that the scene loses its top and keeps its foot. The run's scene has none:
/// its <see cref="UIAdjuster"/> already places the strip for the screen, and the camera would hide the top under the display.
/// </summary>
public sealed class CameraAdjuster : Component
{
    private Vector2 originalCameraPosition;

    public void AdjustCameraPosition()
    {
        var missing = MathF.Max(0, ReferenceScreen.Height - Screen.Height) / Screen.PixelsPerUnit;
        Scene.Camera.Position = originalCameraPosition - new Vector2(0, missing / 2);
    }

    protected override void OnStart()
    {
        originalCameraPosition = Scene.Camera.Position;
        AdjustCameraPosition();
    }
}
