namespace Orehold.Playtest;

/// <summary>Finds logged errors, which include every exception in the game's code.</summary>
internal sealed class LogWatcher(RecordingLogger log) : Watcher
{
    public override void AfterFrame()
    {
        if (log.Errors.Count > 0)
        {
            throw new FindingException("An error was logged: " + log.Errors[0]);
        }
    }

    public override void OnLaunched() => AfterFrame();

    public override void OnClosed(bool isCrash) => AfterFrame();
}
