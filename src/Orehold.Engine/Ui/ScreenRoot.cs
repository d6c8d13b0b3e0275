namespace Orehold.Engine.Ui;

/// <summary>Makes its node cover the logical screen wherever the camera goes, with children measured in pixels.</summary>
public sealed class ScreenRoot : Component
{
    public static Node Create(string name) =>
        new Node(name).Sized(Screen.Width, Screen.Height).Scaled(1 / Screen.PixelsPerUnit).With(new ScreenRoot());

    protected internal override void OnCreate() => OnLateUpdate();

    protected internal override void OnLateUpdate() => Node.Position = Scene.Camera.Position;
}
