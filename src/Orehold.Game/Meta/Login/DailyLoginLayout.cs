namespace Orehold.Game.Meta;

/// <summary>The look of the login calendar.</summary>
public static class DailyLoginLayout
{
    public static Node Build()
    {
        var panel = HomeKit.Dialog(
            980,
            Kit.Ribbon(Kit.Term("DailyTitle"), RibbonStyle.Purple, 800),
            out var close,
            Kit.Grid(3, 280, 310, 18).With(Enumerable.Range(0, LoginRewardManager.DayCount).Select(_ => Day())).As(out var grid),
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

    private static Node Day() =>
        Kit.Group(280, 310).With(
            Kit.Image(280, 310).As(out var background),
            Kit.Prose("", Theme.LabelSize, 240, 60).At(Anchors.Top, 0, -48).As(out var label),
            RewardLayout.Cell(196).At(0, -18).As(out var reward),
            Kit.Image("ui/rounded", 272, 302).Tinted(Theme.Dim.WithAlpha(0.55f)).With(Kit.Icon("icon/check", 150)).As(out var claimed))
        .With(new ReferenceCollector(("dayLabel", label), ("claimed", claimed), ("bkImage", background), ("rewardCell", reward)));
}
