namespace Orehold.Playtest;

/// <summary>
/// Finds logged errors, which include every exception in the game's code, and warnings that nothing the monkey did explains.
/// </summary>
internal sealed class LogWatcher(RecordingLogger log, Tally seen, Func<IEnumerable<string>> excused) : Watcher
{
    public override void AfterFrame()
    {
        foreach (var warning in log.Warnings)
        {
            var excuse = excused().FirstOrDefault(warning.Contains)
                ?? throw new FindingException("A warning was logged: " + warning);
            seen.Add("warnings that " + excuse);
        }

        log.Warnings.Clear();
        if (log.Errors.Count > 0)
        {
            throw new FindingException("An error was logged: " + log.Errors[0]);
        }
    }

    public override void OnLaunched() => AfterFrame();

    public override void OnClosed(bool isCrash) => AfterFrame();
}
