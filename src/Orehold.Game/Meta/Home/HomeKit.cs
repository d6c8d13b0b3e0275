namespace Orehold.Game.Meta;

/// <summary>What the layouts of the home screen share.</summary>
public static class HomeKit
{
    public const float HeaderHeight = 180;
    public const float FooterHeight = 220;

    private const float ShortScreen = 1920;
    private const float UsualScreen = 2408;

    public static bool IsScreenShort => Screen.Height < UsualScreen;

    /// <summary>A measure that tightens on screens shorter than the usual one.</summary>
    public static float Fit(float onShortScreen, float onUsualScreen) =>
        float.Lerp(onShortScreen, onUsualScreen, Math.Clamp((Screen.Height - ShortScreen) / (UsualScreen - ShortScreen), 0, 1));

    /// <summary>A full-screen page over its backdrop, of which a short screen keeps the given edge.</summary>
    /// <param name="keptEdge">The top or the bottom of <see cref="Anchors"/>.</param>
    public static Node Page(string backdrop, Vector2 keptEdge)
    {
        var shift = MathF.Max(0, UsualScreen - Screen.Height) * (Anchors.Center.Y - keptEdge.Y);
        return Kit.Group().Stretched().Named("Page").With(Kit.Image(backdrop).At(0, shift));
    }

    /// <summary>A panel under a title ribbon, as tall as the rows that it shows.</summary>
    public static Node Dialog(float width, Node ribbon, out Button close, params ReadOnlySpan<Node> rows)
    {
        var head = Kit.Group(width, 90).With(ribbon.At(Anchors.Top, 0, -10), Kit.CloseButton().As(out close));
        return Kit.Column(22, [head, .. rows, Kit.Group(width, 48)]).Sized(width, 0).With(new Image { Sprite = Kit.Art("ui/dialog") });
    }

    public static Node Bobbing(this Node node, float height, float period) => node.With(new Floating(new Vector2(0, height), period));
}
