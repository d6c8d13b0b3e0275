/*
 * Rebuilds its list from LogHistory each time it is shown, so lines logged while it is open appear
 * only at the next Show.
 */
using Microsoft.Extensions.Logging;

namespace Orehold.Game.Meta;

/// <summary>Lists the latest lines of the log, the newest on top.</summary>
public sealed class LogViewer : MenuBase
{
    public required ScrollView list;

    public override void Show(bool immediate)
    {
        list.Content.DestroyChildren();
        foreach (var (level, text) in LogHistory.Lines.Reverse())
        {
            // Critical ranks above Error and turns red too.
            var color = level >= LogLevel.Error ? Theme.Red : level == LogLevel.Warning ? Theme.Gold : Theme.Mist;
            list.Content.Add(CheatLayout.LogLine(text, color));
        }

        list.Offset = 0;
        base.Show(immediate);
    }
}
