namespace Tovrin;

/// <summary>Makes a track seem to run by sliding its two rows of cleats along, one cleat at a time.</summary>
public sealed class SnowmobileTrack : Component
{
    public Transform topCleats = null!;
    public Transform bottomCleats = null!;
    public float cleatSpacing;
    public float unitsPerSecond;

    private float travel;

    public TrackState State { get; set; }

    protected override void OnFrame()
    {
        if (State == TrackState.neutral)
            return;
        travel = Maths.Repeat(travel + (int)State * unitsPerSecond * Clock.GameDelta, cleatSpacing);
        topCleats.LocalPosition = topCleats.LocalPosition with { X = travel };
        bottomCleats.LocalPosition = bottomCleats.LocalPosition with { X = cleatSpacing - travel };
    }
}
