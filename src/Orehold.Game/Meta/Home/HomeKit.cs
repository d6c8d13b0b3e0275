namespace Orehold.Game.Meta;

/// <summary>What the layouts of the home screen share.</summary>
public static class HomeKit
{
    public const float HeaderHeight = 180;
    public const float FooterHeight = 220;

    /// <summary>A panel under a title ribbon, as tall as the rows that it shows.</summary>
    public static Node Dialog(float width, Node ribbon, out Button close, params ReadOnlySpan<Node> rows)
    {
        var head = Kit.Group(width, 90).With(ribbon.At(Anchors.Top, 0, -10), Kit.CloseButton().As(out close));
        return Kit.Column(22, [head, .. rows, Kit.Group(width, 48)]).Sized(width, 0)
            .With(new Image { Sprite = Kit.Art("ui/dialog") });
    }

    public static Node Bobbing(this Node node, float height, float period) =>
        node.With(new Floating(new Vector2(0, height), period));
}
