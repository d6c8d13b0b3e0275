namespace Orehold.Game.Framework;

// Text. All of it wraps, and shrinks to fit its rectangle.
public static partial class Kit
{
    /// <summary>The localised text of a key.</summary>
    public static string Term(string key) => LocalizationService.GetLocalizedString(key);

    /// <summary>The localised text of a key, with its placeholders filled.</summary>
    public static string Term(string key, params ReadOnlySpan<object?> values) => string.Format(Term(key), values);

    /// <summary>White display text with an ink outline; one line tall unless a height is given.</summary>
    public static Node Label(string text, float size, float width, float? height = null) =>
        Group(width, height ?? size * 1.25f).Named("Label")
            .With(new Label { Text = text, FontSize = size, OutlineColor = Theme.Ink });

    /// <summary>Display text as wide as it needs to be, for rows.</summary>
    public static Node InlineLabel(string text, float size) => Label(text, size, 0).Set<Label>(label => label.FitsWidth = true);

    /// <summary>Dark text without an outline, for parchment.</summary>
    public static Node Prose(string text, float size, float width, float height) =>
        Group(width, height).Named("Prose").With(new Label { Text = text, FontSize = size, Color = Theme.ParchmentText });

    /// <summary>Gathers the text at one of its rectangle's <see cref="Anchors"/>.</summary>
    public static Node Aligned(this Node node, Vector2 anchor) => node.Set<Label>(label => label.Alignment = anchor);
}
