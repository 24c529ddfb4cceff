/*
 * SimEnter makes a tree in the play plane dynamic, and SimExit resets it. In between, OnStep looks
 * for a hard enough contact and posts the knock. mDynamic links the three, so scenery is neither
 * released, checked nor reset.
 */
namespace Tovrin.Sandbox;

/// <summary>A tree that sways when it is hit during a run, with a knock.</summary>
public sealed class TreeItem : MapItem
{
    /// <summary>A slower touch makes no sound.</summary>
    public float velocityThreshold = 1;

    public float minTimeBetweenSFX = 0.5f;

    /// <summary>
    /// One buffer reused for each check, which looks at ten contacts at most.
    /// </summary>
    private readonly Contact[] mContacts = new Contact[10];
    private float mSilentUntil;
    private bool mDynamic;

    public override void SimEnter()
    {
        base.SimEnter();

        // Scenery has no colliders, so nothing could ever move it.
        mDynamic = !isScenery;
        if (mDynamic)
            SetBodiesAtRest(BodyKind.Dynamic);
    }

    public override void SimExit()
    {
        base.SimExit();
        if (mDynamic)
            ResetValues();
        mDynamic = false;
    }

    public override void onCam2D()
    {
        base.onCam2D();
        if (isScenery)
            christmasLayer?.SetActive(false);
    }

    public override void onCam3D()
    {
        base.onCam3D();
        EnvironmentState();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!mDynamic || Clock.RealTime < mSilentUntil || !IsBeingHit())
            return;

        SoundEngineManager.PostEvent("Play_Tree_Impact", Owner);
        // With 0.5, a knock at 10.0 mutes hits until 10.5; one at 10.3 is dropped and does not
        // lengthen the pause.
        mSilentUntil = Clock.RealTime + minTimeBetweenSFX;
    }

    private bool IsBeingHit()
    {
        // The mask is inverted: contacts with ropes and entities are left out.
        var count = allRBs[0].GetContacts(mContacts, ~LayerMask.Of(Layers.Rope, Layers.Entities));
        foreach (var contact in mContacts.AsSpan(0, count))
        {
            if (contact.RelativeVelocity.Length() > velocityThreshold)
                return true;
        }

        return false;
    }
}
