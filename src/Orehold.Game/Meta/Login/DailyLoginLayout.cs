/*
 * Builds the calendar's node tree and hands its parts to a DailyLoginMenu, which fills them each
 * time it is shown. The day cells start without text or background; the menu reaches their parts
 * through the names in each cell's ReferenceCollector. Claim button and hint are both built, and
 * the menu shows one of them.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of the login calendar.</summary>
public static class DailyLoginLayout
{
    public static Node Build()
    {
        // A cell's place in the grid is its day index, so DayCount must not exceed the rows in the
        // reward table. The grid's 284 and 340 match the size of Day().
        var panel = HomeKit.Dialog(
            1010,
            Kit.Ribbon(Kit.Term("DailyTitle"), RibbonStyle.Purple, 800),
            out var close,
            Kit.Grid(3, 284, 340, 16).With(Enumerable.Range(0, LoginRewardManager.DayCount).Select(_ => Day())).As(out var grid),
            Kit.TextButton(ButtonStyle.Green, Kit.Term("DailyClaim"), 480, 160).As(out Button claim),
            Kit.Label(Kit.Term("DailyComeBack"), Theme.LabelSize, 860, 100).Tinted(Theme.Mist).As(out var hint));

        var screen = new DailyLoginMenu
        {
            menu = Kit.Dimmed(panel),
            animatedRect = panel,
            closeButton = close,
            grid = grid,
            collectRewardButton = claim,
            comeBackHint = hint,
            normalBK = Kit.Art("ui/parchment"),
            nextBK = Kit.Art("ui/button-yellow"),
            normalDayTextColor = Theme.ParchmentText,
            nextDayTextColor = Theme.Ink,
        };
        return Kit.Screen(screen, UiOrder.Dialog);
    }

    /// <summary>
    /// The four collector names are looked up as strings in DailyLoginMenu.FillDay; rename them in
    /// both places.
    /// </summary>
    private static Node Day() =>
        Kit.Group(284, 340).With(
            Kit.Image(284, 340).As(out var background),
            Kit.Rays(270, Theme.Gold).At(0, -24),
            Kit.Prose("", Theme.LabelSize, 240, 60).At(Anchors.Top, 0, -46).As(out var label),
            RewardLayout.Cell(210).At(0, -36).As(out var reward),
            Kit.Image("ui/rounded", 276, 332).Tinted(Theme.Navy.WithAlpha(0.5f)).As(out var claimed)
                .With(Kit.Icon("icon/check", 150).At(0, -6)))
        .With(new ReferenceCollector(("dayLabel", label), ("claimed", claimed), ("bkImage", background), ("rewardCell", reward)));
}
