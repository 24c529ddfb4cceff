namespace Tovrin.Builder;

/// <summary>One rigid segment of a rope, hinged to the next.</summary>
public sealed class RopeLink : Component
{
    public SceneObject chairGrip = null!;
    public Transform p1 = null!;
    public Transform p2 = null!;
    [NotCloned] public Rope rope = null!;
    public float timePlayingSwingSFX = 4;
    public float topSpeed = 25;

    private bool postedSFXevent;

    public bool isBroken { get; private set; }

    public HingeJoint hinge { get; private set; } = null!;

    public Body mRB { get; private set; } = null!;

    public Renderer Renderer { get; private set; } = null!;

    public ObjectInteraction objectInteraction => field ??= Get<ObjectInteraction>();

    /// <summary>Clears whatever the segment's last rope left on it.</summary>
    public void Init()
    {
        (hinge.ConnectedBody, hinge.Enabled, isBroken) = (null, true, false);
        (mRB.Simulated, Renderer.Enabled) = (true, true);
        chairGrip.SetActive(false);
        for (var i = Owner.Components.Count - 1; i >= 0; i--)
        {
            if (Owner.Components[i] is HingeJoint extra && extra != hinge)
                extra.Remove();
        }
    }

    /// <summary>Takes the segment out of sight and play, but not back to the pool: its rope still lists it.</summary>
    public void Hide()
    {
        (mRB.Simulated, Renderer.Enabled) = (false, false);
        chairGrip.SetActive(false);
    }

    public void BreakLinkDueToTension()
    {
        (hinge.Enabled, isBroken) = (false, true);
        rope.RopeLinkBrokenDueToTension();
    }

    public void BreakLinkDueToContact()
    {
        (hinge.Enabled, isBroken) = (false, true);
        rope.RopeLinkBrokenDueToContact();
    }

    /// <summary>Lets a loose end be heard whipping through the air.</summary>
    public void ReportLinkSpeed()
    {
        if (!Owner.IsActive)
            return;
        postedSFXevent = true;
        SoundEngineManager.PostEvent("Play_Rope_Swing", Owner);
        StartRoutine(FollowSwing());
    }

    public void SetColour(Color col) => Renderer.Material.Emission = col;

    protected override void OnCreate() =>
        (hinge, mRB, Renderer) = (Get<HingeJoint>(), Get<Body>(), Owner.FindInChildren<Renderer>()!);

    protected override void OnStep()
    {
        // The pull is asked first: it is one figure, where the touching means a look through every contact.
        if (rope is { ropeSettings: { breakOnObjects: true } settings }
            && hinge.ReactionForce.LengthSquared() > settings.breakForceOnObjects
            && mRB.IsTouching(LayerMask.Of(Layers.GameCollisionItems, Layers.Map)))
            BreakLinkDueToTension();
    }

    protected override void OnDisable()
    {
        if (postedSFXevent)
            SoundEngineManager.PostEvent("Stop_Rope_Swing", Owner);
        postedSFXevent = false;
    }

    private IEnumerator<Wait> FollowSwing()
    {
        for (var played = 0f; played < timePlayingSwingSFX; played += Clock.GameDelta)
        {
            var speed = MathF.Abs(mRB.Velocity.X + mRB.Velocity.Y);
            Audio.SetParameter("rope_speed", Maths.Clamp01(speed / topSpeed), Owner);
            yield return Wait.EndOfFrame;
        }

        SoundEngineManager.PostEvent("Stop_Rope_Swing", Owner);
    }
}
