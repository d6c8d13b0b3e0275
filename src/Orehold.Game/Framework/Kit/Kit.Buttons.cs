namespace Orehold.Game.Framework;

// Buttons. Each carries a Button and a NormalButton.
public static partial class Kit
{
    /// <summary>A button with the given nodes centred on its face.</summary>
    public static Node Button(ButtonStyle style, float width, float height, params ReadOnlySpan<Node> face) =>
        Image($"ui/button-{style.ToString().ToLowerInvariant()}", width, height)
            .Pressable()
            .Set<NormalButton>(button => button.graySprite = Art("ui/button-gray"))
            .With(Group(width, height).At(0, MathF.Min(9, height * 0.075f)).With(face));

    public static Node TextButton(ButtonStyle style, string text, float width = 380, float height = 140) =>
        Button(style, width, height, Label(text, Theme.ButtonSize, width - 56));

    public static Node IconButton(ButtonStyle style, string icon, float size = 124) =>
        Button(style, size, size, Icon(icon, size * 0.6f));

    /// <summary>The cross on a panel's top right corner.</summary>
    public static Node CloseButton() =>
        IconButton(ButtonStyle.Red, "icon/close", 112).At(Anchors.TopRight, -28, -28)
            .Set<NormalButton>(button => button.isClose = true);

    /// <summary>A tab for a <see cref="TabGroup"/>: lit, under an unlit cover that the group lifts.</summary>
    public static Node Tab(string text, float width, float height = 120) =>
        Image("ui/tab-on", width, height)
            .Pressable()
            .With(Image("ui/tab-off", width, height).As(out var cover), Label(text, Theme.LabelSize, width - 40).At(0, 4))
            .Set<NormalButton>(button => button.notInteractiveGO = cover);

    /// <summary>Turns any node with a size into a button with press feedback and a click sound.</summary>
    public static Node Pressable(this Node node) => node.Touchable().With(new Button()).With(new NormalButton());

    public static Node OnClick(this Node node, Action action) => node.Set<Button>(button => button.Clicked += action);
}
