namespace Tovrin;

/// <summary>
/// A ring that swells and shrinks round an anchor while the player has built nothing, so that the anchors, small on
/// a wide slope, are where the eye goes first.
/// </summary>
public sealed class AnchorBeacon : Component
{
    private const float Swell = 0.35f;

    /// <summary>Seconds from small to large and back.</summary>
    private const float Period = 1.4f;

    public SceneObject ring = null!;

    private Collider mPlaced = null!;

    protected override void OnCreate() => mPlaced = Owner.Get<Collider>();

    protected override void OnFrame()
    {
        bool wanted = mPlaced.Enabled && Graph.links.Count == 0
            && GameModeManager.CurrentGameModeType == GameModeType.Builder;
        if (ring.IsActive != wanted)
            ring.SetActive(wanted);
        if (wanted)
            ring.Transform.LocalScale = Vector3.One * (1 + (Swell * Maths.PingPong(Clock.RealTime * 2 / Period, 1)));
    }
}
