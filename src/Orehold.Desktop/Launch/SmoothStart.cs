namespace Orehold.Desktop;

/// <summary>
/// Tells when the frames have first come quickly for a second in a row, up to and through the game's own: when a launch
/// feels over. The splash's frames count towards that second only if the game's first frame comes quickly after them.
/// </summary>
public sealed class SmoothStart
{
    public const int FramesInARow = 60;
    public const double SlowestSeconds = 0.033;

    private int quickFrames;
    private bool isTold;

    /// <summary>Takes the time from the start of the last frame to the start of this one; true only once.</summary>
    /// <param name="wasGame">The last frame showed the game rather than the splash.</param>
    public bool Note(double seconds, bool wasGame)
    {
        quickFrames = seconds < SlowestSeconds ? quickFrames + 1 : 0;
        if (isTold || !wasGame || quickFrames < FramesInARow)
        {
            return false;
        }

        isTold = true;
        return true;
    }
}
