namespace Orehold.Game.Framework;

/// <summary>Covers a scene as it begins and fades away, which softens the cut from the last one. It takes no input.</summary>
public sealed class Curtain : Component
{
    private const float Duration = 0.25f;

    public static Node Build() => Kit.Fill(Theme.Dim).Named("Curtain").Sorted(SortLayers.UI, UiOrder.Curtain).With(new Curtain());

    protected override void OnStart() => Node.TweenAlpha(0, Duration).InRealTime().OnComplete(Node.Destroy);
}
