namespace Orehold.Desktop;

/// <summary>Tells when the frames have first come quickly for a second in a row: when a launch feels over.</summary>
public sealed class SmoothStart
{
    public const int FramesInARow = 60;
    public const double SlowestSeconds = 0.033;

    private int quickFrames;

    /// <summary>Takes the time from the start of the last frame to the start of this one; true only on the frame that ends the first smooth second.</summary>
    public bool Note(double seconds)
    {
        if (quickFrames == FramesInARow)
        {
            return false;
        }

        quickFrames = seconds < SlowestSeconds ? quickFrames + 1 : 0;
        return quickFrames == FramesInARow;
    }
}
