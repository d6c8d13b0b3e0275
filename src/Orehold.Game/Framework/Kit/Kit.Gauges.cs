namespace Orehold.Game.Framework;

// Bars, prices and stars.
public static partial class Kit
{
    /// <summary>An <see cref="HPBar"/> in its trough, with its numbers on it if given a text size.</summary>
    public static Node Bar(float width, float height, Color color, float? textSize = null)
    {
        var inset = height * 0.135f;
        var bar = Image("ui/bar-trough", width, height).With(
            Image("ui/bar-fill", 0, 0).Stretched(inset, inset, inset, inset).Hidden().As(out Image nextFill),
            Image("ui/bar-fill", 0, 0).Stretched(inset, inset, inset, inset).Tinted(color).As(out Image fill));
        var text = textSize is { } size ? bar.Add(Label("", size, width - 16).At(0, 1)).Require<Label>() : null;
        return bar.With(new HPBar { fill = fill, nextFill = nextFill, xpText = text });
    }

    /// <summary>A <see cref="CostCell"/>: an icon and an amount, centred together.</summary>
    public static Node Cost(string icon = "resource/gold", float size = Theme.LabelSize) =>
        Row(size * 0.2f, Icon(icon, size * 1.35f).As(out Image image), InlineLabel("", size).As(out Label label))
            .With(new CostCell { icon = image, label = label });

    /// <summary>A <see cref="LevelAsIcons"/> of that many stars.</summary>
    public static Node Stars(int count, float size) =>
        Group().With(new LevelAsIcons()).With(Row(0).With(Enumerable.Range(0, count).Select(_ => Star(size))));

    private static Node Star(float size) =>
        Icon("ui/star-off", size).With(Icon("ui/star-on", size).As(out var lit)).With(new ToggleCell { onItem = lit });
}
