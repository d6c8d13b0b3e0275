namespace Orehold.Game.Framework;

/// <summary>The pieces that layouts are made of, measured in logical pixels. Each call returns a loose node.</summary>
public static partial class Kit
{
    /// <summary>A sprite that a layout relies on; its absence is an error.</summary>
    public static Sprite? Art(string path)
    {
        var sprite = Assets.Sprite(path);
        if (sprite is null)
        {
            Log.Error($"The sprite {path} is missing.");
        }

        return sprite;
    }

    /// <summary>An empty rectangle to arrange things in.</summary>
    public static Node Group(float width = 0, float height = 0) => new Node().Sized(width, height);

    public static Node Image(string path) => Image(path, 0, 0).Set<Image>(image => image.SetNativeSize());

    public static Node Image(string path, float width, float height) =>
        Group(width, height).Named(path).With(new Image { Sprite = Art(path) });

    /// <summary>An image whose sprite is set later.</summary>
    public static Node Image(float width, float height) => Group(width, height).With(new Image());

    public static Node Icon(string path, float size) => Image(path, size, size);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Node Fill(Color color) => new Node("Fill").Stretched().With(new Image { Sprite = Sprite.Solid, Color = color });

    /// <summary>A slowly turning sunburst, for whatever is being celebrated.</summary>
    public static Node Rays(float size, Color color) =>
        Icon("ui/rays", size).Tinted(color).With(new Spinner(degreesPerSecond: 12));

    public static Node RedDot() => Icon("ui/red-dot", 60).At(Anchors.TopRight, -12, -12);

    /// <summary>Children side by side, centred on the node, which is as wide as they are.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node> children) => Stack(isVertical: false, spacing).With(children);

    /// <summary>Children one below the other; the node is as tall as they are.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        Stack(isVertical: true, spacing).With(children);

    /// <summary>Equal cells in centred rows; the node is as tall as they are.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, float spacing) =>
        Group((columns * (cellWidth + spacing)) - spacing, cellHeight).With(
            new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = new Vector2(spacing), FitsContent = true });

    /// <summary>Registers the node under a name by which tutorials and flying icons find it.</summary>
    public static Node QuickAccess(this Node node, string accessName) => node.With(new QuickAccessObject(accessName));

    private static Node Stack(bool isVertical, float spacing) =>
        Group().With(new StackLayout(isVertical) { Spacing = new Vector2(spacing), FitsContent = true });
}
