/*
 * Builds the nodes of the development panel and its log viewer. Build makes both windows with
 * empty lists and hands their parts to CheatMenu and LogViewer, which fill the lists later with
 * Entry, Field and LogLine. Widths are shared constants, so the rows match the window that holds
 * them.
 */
using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Meta;

/// <summary>The look of the development panel and its log viewer.</summary>
public static class CheatLayout
{
    private const float EntryWidth = 720;
    private const float LogWidth = 900;
    private const int LogLineLength = 44;
    private const int MostLogLines = 6;

    public static Node Build()
    {
        var log = Dimmed(Window("show report", LogWidth, out var lines, out var closeLog));
        var viewer = new LogViewer { menu = log, list = lines, closeButton = closeLog };
        var panel = Dimmed(Window("Cheats", EntryWidth, out var entries, out var close));
        // Lies outside the panel's window, so that it can be tapped while that is closed; its
        // order, one below the panel's, lets an open panel cover it.
        var open = IconButton(ButtonStyle.Purple, "icon/wrench", 100).At(Anchors.Left, 56, 330).Faded(0.8f);
        var cheats = new CheatMenu
        {
            menu = panel,
            button = open.Require<Button>(),
            cancelButton = close,
            parent = entries.Content,
            logViewer = viewer,
        };
        return Kit.Screen(cheats, UiOrder.Cheats)
            .With(open.Sorted(SortLayers.UI, UiOrder.Cheats - 1), Kit.Screen(viewer, UiOrder.Cheats));
    }

    public static Node Entry(string label, CheatTopic topic) =>
        Button(
            topic.Style,
            EntryWidth,
            112,
            Icon(topic.Icon, 72).At(Anchors.Left, 84, 0),
            Label(label, Theme.LabelSize, EntryWidth - 190).Aligned(Anchors.Left).At(55, 0));

    public static Node Field() =>
        Parchment(EntryWidth, 104).Touchable()
            .With(Prose("", Theme.LabelSize, EntryWidth - 56, 80).As(out Label text))
            .With(new TextField(text));

    /// <summary>As tall as its text is likely to be, and cut short if that is very long.</summary>
    public static Node LogLine(string text, Color color)
    {
        // At most 44 * 6 = 264 characters are kept; the Min lets shorter texts pass whole.
        var shown = text[..Math.Min(text.Length, LogLineLength * MostLogLines)];
        // Estimates the lines by character count instead of measuring: 100 characters give 100 /
        // 44 + 1 = 3 lines. An empty text still gets one line, and an exact multiple of 44 one to
        // spare.
        var height = ((shown.Length / LogLineLength) + 1) * Theme.SmallSize * 1.3f;
        return Prose(shown, Theme.SmallSize, LogWidth, height).Aligned(Anchors.TopLeft).Tinted(color).Masking();
    }

    private static Node Window(string title, float width, out ScrollView list, out Button close) =>
        Panel(width + 100, ReferenceScreen.ScaledHeight - 320).With(
            ScrollView.Create(Column(12).Sized(width, 0)).Stretched(24, 100, 24, 44).As(out list),
            Ribbon(title, RibbonStyle.Purple, 700).At(Anchors.Top, 0, -10),
            CloseButton().As(out close));
}
