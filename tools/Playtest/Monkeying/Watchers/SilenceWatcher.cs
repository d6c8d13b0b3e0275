namespace Orehold.Playtest;

/// <summary>
/// Finds a save that failed without the player hearing of it: on the error stream at once, and on the home screen before
/// long. Runs before the <see cref="LogWatcher"/>, which clears the warnings.
/// </summary>
internal sealed class SilenceWatcher(RecordingLogger log, RecordingDevice device) : Watcher
{
    /// <summary>Other popups and lessons may come first, and the monkey takes its time to close them.</summary>
    private const float PatienceAtHome = 120;

    private int problemsBefore;
    private bool hasFailed;
    private bool isTold;
    private float secondsAtHome;

    /// <summary>The next launch may find the folder refusing it, and report that before its first frame.</summary>
    public override void OnClosed(bool isCrash) => problemsBefore = device.Problems.Count;

    public override void OnLaunched()
    {
        (hasFailed, isTold, secondsAtHome) = (false, false, 0);
        AfterFrame();
    }

    public override void AfterFrame()
    {
        if (!hasFailed && log.Warnings.Any(warning => warning.Contains("could not be saved") || warning.Contains("refuses the saved game")))
        {
            hasFailed = true;
            if (!device.Problems.Skip(problemsBefore).Any(problem => problem.Contains(App.DataFolder)))
            {
                throw new FindingException("A save failed, and the error stream was not told where.");
            }
        }

        if (!hasFailed || isTold || Scene.Name != GameScenes.MainMenu.Name)
        {
            return;
        }

        var popup = PopupMenu.Current;
        isTold = popup.content == popup.generalPopupContent && popup.generalPopupContent.content.Text.Contains(App.DataFolder);
        if (!isTold && (secondsAtHome += Time.RealDelta) > PatienceAtHome)
        {
            throw new FindingException("A save failed, and the player was not told on screen that progress cannot be saved.");
        }
    }
}
