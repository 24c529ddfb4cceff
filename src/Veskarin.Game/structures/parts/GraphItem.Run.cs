namespace Tovrin.Builder;

// A part as a body under load.
public abstract partial class GraphItem
{
    private const int SettleSteps = 30;

    /// <summary>The speed of a landing that makes a sound.</summary>
    public float SFXRelativeSpeedHitThreshold = 2000;

    private int mCurrentStressMaterialId = StressBands.NoBand;
    private bool mIsDynamic;

    /// <summary>The link that gave way first. Later links do not replace it; only null clears it.</summary>
    public static Link? firstLinkToBreak
    {
        get => Shared.firstLinkToBreak;
        set => Shared.firstLinkToBreak = value == null ? null : Shared.firstLinkToBreak ?? value;
    }

    public bool isBroken { get; protected set; }

    /// <summary>The latest load as a share of what the part can bear; above 1 it breaks.</summary>
    public float stress { get; private set; }

    protected Vector2 mSimEnterPosition { get; private set; }
    protected Quaternion mSimEnterRotation { get; private set; }

    protected virtual StressBands stressBands => Graph.instance.towerStressMaterials;

    /// <summary>Whether the latest stress is more than the part can bear.</summary>
    protected bool givesWay => !isBroken && stress > 1 && !Graph.invincibleStructures;

    protected static Span<Contact> ContactBuffer => Shared.contacts;

    private static State Shared => Boot.Local<State>();

    public virtual void OnSimEnter()
    {
        RememberBuiltPose();
        rigidbody.Simulated = true;
        rigidbody.Kind = BodyKind.Dynamic;
        AssignProperties();
        ResetStressMaterial();
        (mIsDynamic, isBroken, stress) = (true, false, 0);
        SetTransparency(1);
        StartRoutine(scaleStrengthOverTime(SettleSteps));
    }

    public virtual void OnSimExit()
    {
        // A part made during the run, as the home screen's can be, has no pose to go back to.
        if (!mIsDynamic)
            return;
        rigidbody.Simulated = true;
        rigidbody.Kind = BodyKind.Kinematic;
        rigidbody.Velocity = Vector2.Zero;
        rigidbody.AngularVelocity = 0;
        Transform.Position = new Vector3(mSimEnterPosition, 0);
        Transform.Rotation = mSimEnterRotation;
        ShowRenderers(true);
        mIsDynamic = false;
        ResetColour();
        StopRoutines();
    }

    public void ResetStressMaterial() => mCurrentStressMaterialId = StressBands.NoBand;

    protected override void OnStep()
    {
        if (mIsDynamic)
            onSimUpdate();
    }

    protected abstract void onSimUpdate();

    protected void RememberBuiltPose() => (mSimEnterPosition, mSimEnterRotation) = (position, Transform.Rotation);

    protected void ReportStress(float normForce)
    {
        stress = normForce;
        StressReport.Report(normForce);
    }

    /// <summary>Keeps the part's colour in step with its stress, or plain while the display is off.</summary>
    protected void ShowStress()
    {
        var band = Graph.stressColoursShown
            ? stressBands.GetForceMaterialId(mCurrentStressMaterialId, stress)
            : StressBands.NoBand;
        if (band == mCurrentStressMaterialId && band != StressBands.NoBand)
            return;
        mCurrentStressMaterialId = band;

        // With the display off, as it mostly is, this runs for every part on every step and the answer is plain.
        ShowStressMaterial(band == StressBands.NoBand
            ? null
            : stressBands.GetForceMaterialWithId(band, Graph.colourBlindMode));
    }

    protected virtual void ShowStressMaterial(Material? material)
    {
        if (material == null)
            ResetColour();
        else
            objectInteraction.SetMaterial(material);
    }

    protected void PlayImpactSound()
    {
        // Most parts touch neither, and this runs for every part on every step.
        if (!rigidbody.IsTouching(static other => IsGroundOrRock(other.Owner)))
            return;
        var contacts = ContactBuffer;
        foreach (var contact in contacts[..rigidbody.GetContacts(contacts)])
        {
            if (contact.RelativeVelocity.Y < SFXRelativeSpeedHitThreshold)
                continue;
            // Rocks are as solid as the mountain, so they share its layer; their tag tells them apart.
            var other = contact.Collider.Owner;
            var sound = other.Tag == Tags.Rocks ? "Play_Wood_Impact_Hard"
                : other.Layer == Layers.Map ? "Play_Wood_Impact_Soft"
                : null;
            if (sound is null)
                continue;
            SoundEngineManager.PostEvent(sound, Owner);
            return;
        }
    }

    private static bool IsGroundOrRock(SceneObject other) => other.Layer == Layers.Map || other.Tag == Tags.Rocks;

    private void AssignProperties()
    {
        rigidbody.Mass = mSize * properties.mass;
        rigidbody.LinearDamping = properties.linearDrag;
        rigidbody.AngularDamping = properties.angularDrag;
        rigidbody.GravityScale = properties.gravityScale;
    }

    /// <summary>
    /// Lends the kind extra strength while the structure takes up its load, so that the first jolt is forgiven.
    /// </summary>
    private IEnumerator<Wait> scaleStrengthOverTime(int steps)
    {
        // Counted in physics steps, so that what breaks does not depend on the frame rate.
        var elapsed = 0f;
        for (var i = 0; i <= steps; i++)
        {
            properties.forceMultiplier = properties.startForceIncrease * (1 - (float)i / steps);
            for (; elapsed < (i + 1) * properties.timeTakenToSettle / steps; elapsed += Clock.StepDelta)
                yield return Wait.Step;
        }
    }

    private sealed class State
    {
        public readonly List<Vector3> outline = [];
        public readonly Contact[] contacts = new Contact[10];
        public Link? firstLinkToBreak;
    }
}
