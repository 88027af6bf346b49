namespace Kelvo.Desktop;

/// <summary>Decides how many frames to run before each picture.</summary>
public sealed class FramePacer
{
    /// <summary>Time beyond this is dropped, so that the game does not rush after a stall.</summary>
    const int MostFramesPerPicture = 6;

    double owed;

    /// <summary>How far the picture is from the frame before the last to the last.</summary>
    public float Share => (float)owed;

    public int Advance(double seconds)
    {
        double frames = seconds * Time.FramesPerSecond;
        // A 60 Hz display jitters round one frame a picture, which would otherwise show as a skip now and then.
        owed += Math.Abs(frames - 1) < 0.03 ? 1 : Math.Min(frames, MostFramesPerPicture);
        int due = (int)owed;
        owed -= due;
        return due;
    }
}
