namespace Orehold.Game.Framework;

// Panels, titles and screens.
public static partial class Kit
{
    private const string ShadePicture = "ui/shade";

    public static Node Panel(float width, float height) => Image("ui/panel", width, height);

    /// <summary>The gilded panel of a screen that opens over others. Its frame is 32 px wide.</summary>
    public static Node DialogPanel(float width, float height) => Image("ui/dialog", width, height);

    public static Node WoodPanel(float width, float height) => Image("ui/panel-wood", width, height);

    /// <summary>A dark inset within a panel.</summary>
    public static Node Well(float width, float height) => Image("ui/well", width, height);

    /// <summary>Empty places, to lie under a grid of the same measures that is filled over time.</summary>
    public static Node Slots(int columns, int rows, float size, float spacing) =>
        Grid(columns, size, size, spacing).With(Enumerable.Range(0, columns * rows).Select(_ => Icon("ui/slot", size)));

    public static Node Parchment(float width, float height) => Image("ui/parchment", width, height);

    /// <summary>A title ribbon; at the top of a panel it breaks the panel's edge.</summary>
    public static Node Ribbon(string title, RibbonStyle style = RibbonStyle.Red, float width = 820) =>
        Image($"ui/ribbon-{style.ToString().ToLowerInvariant()}", width, 190)
            .With(Label(title, Theme.TitleSize, width - 280).At(0, 17));

    /// <summary>A small title on a capsule.</summary>
    public static Node Pill(string title, float width) =>
        Image("ui/pill-navy", width, 88).With(Label(title, Theme.LabelSize, width - 60).At(0, 3));

    /// <summary>A <see cref="MenuBase.menu"/>: the dimmed panel behind a screen, which swallows touches.</summary>
    public static Node Dimmed(params ReadOnlySpan<Node> content) =>
        Fill(Theme.Dim).Named("Menu").Touchable().With(Shade()).With(content);

    /// <summary>The shade of a menu made by <see cref="Dimmed"/>, if it is one.</summary>
    public static Image? ShadeOf(Node menu) => menu.Child(ShadePicture)?.Get<Image>();

    /// <summary>The node of a screen, with its menu below it. It belongs under a <see cref="ScreenRoot"/>.</summary>
    /// <param name="order">One of <see cref="UiOrder"/>.</param>
    public static Node Screen(MenuBase screen, int order) =>
        new Node(screen.GetType().Name).Stretched().Sorted(SortLayers.UI, order).With(screen).With(screen.menu);

    /// <summary>Deepens the dimming around a dialog, so that titles behind it do not compete with its own.</summary>
    private static Node Shade() => Image(ShadePicture).Stretched().Set<Image>(image => image.KeepsAspect = false);
}
