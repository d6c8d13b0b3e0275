namespace Orehold.Playtest;

/// <summary>Finds logged errors, which include every exception in the game's code. Warnings are only counted.</summary>
internal sealed class LogWatcher(RecordingLogger log, Tally seen) : Watcher
{
    public override void AfterFrame()
    {
        log.Warnings.ForEach(warning => seen.Add("warnings: " + warning));
        log.Warnings.Clear();
        if (log.Errors.Count > 0)
        {
            throw new FindingException("An error was logged: " + log.Errors[0]);
        }
    }

    public override void OnLaunched() => AfterFrame();

    public override void OnClosed(bool isCrash) => AfterFrame();
}
