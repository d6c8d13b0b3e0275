namespace Orehold.Game.Framework;

/// <summary>Holds the picture to one shape, with bars where the screen has another.</summary>
public sealed class CameraAspect : Component
{
    public float targetAspect = ReferenceScreen.Width / ReferenceScreen.Height;

    protected override void OnCreate()
    {
        var ratio = Screen.Width / Screen.Height / targetAspect;
        Scene.Camera.Viewport = Box.Around(Anchors.Center, ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1));
    }
}
