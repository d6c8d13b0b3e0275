namespace Orehold.Game.Framework;

/// <summary>Scales its node so that what fits the reference resolution also fits the screen.</summary>
public sealed class SafeScaleByMinDimension : Component
{
    public Vector2 referenceResolution = new(ReferenceScreen.Width, ReferenceScreen.Height);

    protected override void OnUpdate()
    {
        var room = Screen.Size / referenceResolution;
        Node.Scaled(MathF.Min(room.X, room.Y));
    }
}
