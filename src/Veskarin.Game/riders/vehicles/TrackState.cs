namespace Tovrin;

/// <summary>Which way a snowmobile's track is shown running.</summary>
public enum TrackState
{
    backwards = -1,
    neutral = 0,
    forwards = 1,
}
