namespace Tovrin.TerrainGeneration;

/// <summary>Tells long work when to pause for a frame, so that the frame rate stays above a minimum.</summary>
public sealed class FrameBudget(float minFps, Func<double> milliseconds)
{
    private double mSliceStart = milliseconds();
    private bool mPaused;

    /// <summary>A budget on the host's stopwatch.</summary>
    public FrameBudget(float minFps)
        : this(minFps, () => Boot.Host.StopwatchMilliseconds)
    {
    }

    /// <summary>True when the caller should wait a frame; a fresh slice begins with the next question.</summary>
    public bool ShouldPause()
    {
        if (mPaused)
            mSliceStart = milliseconds();
        mPaused = milliseconds() - mSliceStart >= 1000 / minFps;
        return mPaused;
    }
}
