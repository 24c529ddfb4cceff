namespace Tovrin.Builder;

/// <summary>
/// The ring on the slope where a part can start in bare ground, as a ramp's node sees it while it is dragged: the node
/// moves the ring along and says whether it is locked, and reads how far to look for the ground and how deep to sit.
/// </summary>
public interface IGroundMarker
{
    /// <summary>How far from a point the slope is looked for.</summary>
    float rayLength { get; }

    /// <summary>How deep a node that locks into the slope sits in it.</summary>
    float groundInsetAmount { get; }

    /// <summary>How far out of the slope a node stands that does not lock into it.</summary>
    float groundOutsetAmount { get; }

    /// <summary>Puts the ring on a point, or on a part's end that is expected near it.</summary>
    void SetPosition(Vector3 point);

    /// <summary>Shows or hides the ring.</summary>
    void SetState(bool shown);
}
