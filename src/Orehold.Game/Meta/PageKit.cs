namespace Orehold.Game.Meta;

/// <summary>Pieces that the cards, shop and battle pass pages share.</summary>
public static class PageKit
{
    /// <summary>The menu of a <see cref="PageMenu"/>, with its content between the header and the tab bar.</summary>
    public static Node Page(string backdrop, params ReadOnlySpan<Node> content) =>
        Kit.Group().Stretched().Named("Menu").With(
            Kit.Image(backdrop).Pivoted(Anchors.Top).At(Anchors.Top, 0, 0).Touchable(),
            Kit.Group().Stretched(top: HomeKit.HeaderHeight, bottom: HomeKit.FooterHeight).Named(PageMenu.ContentName)
                .With(content));

    /// <summary>A list that scrolls, with some air above and below.</summary>
    public static Node ScrollingColumn(float spacing, float padding, params ReadOnlySpan<Node> children) =>
        ScrollView.Create(
            Kit.Column(spacing, children).Sized(Screen.Width, 0).Set<StackLayout>(list => list.Padding = new(0, padding)));

    /// <summary>A <see cref="TickingLabel"/> on a dark capsule, beside a clock.</summary>
    public static Node Timer(float width, Func<string> text) =>
        Kit.Image("ui/pill-dark", width, 68).With(new TickingLabel(text)).With(
            Kit.Icon("icon/clock", 84).At(Anchors.Left, 28, 0),
            Kit.Label("", Theme.SmallSize, width - 84).At(26, 2));

    /// <summary>The text of a term whose placeholder is the time until the next game day.</summary>
    public static string UntilTomorrow(string term) => Kit.Term(term, TimerManager.GetTimeLeftToMidnight());

    /// <summary>The look of a button, for a card that is pressed as a whole.</summary>
    public static Node ButtonFace(ButtonStyle style, float width, float height, Node face) =>
        Kit.Image($"ui/button-{style.ToString().ToLowerInvariant()}", width, height).With(face.At(0, 9));
}
