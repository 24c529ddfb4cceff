/*
 * While building, the rope is a straight link that clicks as it is dragged and is tested against
 * the slope. OnSimEnter hides that link, lays a chain between the two nodes and hinges the chain's
 * end segments to them. From then on onSimUpdate steps the chain, turns its tension into stress
 * and notices when it has snapped, until OnSimExit clears it.
 */
namespace Tovrin.Builder;

/// <summary>A guy rope: a straight link while it is built, and a short chain that can only pull during a run.</summary>
public sealed class RopeGraphItem : Link
{
    private const int Segments = 5;
    private const float ShareAboveGround = 0.75f;

    public Rope mRope = null!;

    /// <summary>How much rope is paid out for each click of the drag sound.</summary>
    public float clickDistance = 1;

    private int clickNumber;

    public override void NodeMoved()
    {
        base.NodeMoved();
        // Counts whole click distances in the length: with clickDistance 1, going from 3.9 to 4.1
        // or back posts one click, and so does a jump over several counts. A previous count of 0,
        // which a missing node2 also leaves, keeps the next change silent.
        var clicks = (int)(mSize / clickDistance);
        if (clicks != clickNumber && clickNumber != 0 && node2 != null)
            SoundEngineManager.PostEvent("Play_Rope_Drag", Owner);
        clickNumber = node2 != null ? clicks : 0;
    }

    public override bool MapCollision(bool setColour) => false;

    /// <summary>
    /// Only the middle three quarters are tested, so an eighth of the length at either end may lie
    /// in the slope.
    /// </summary>
    public override bool copyCollision() => Ground.Buries(this, ShareAboveGround);

    public override void copyUpdate() => ShowCollision(copyCollision() || !EndsCanBePasted(), setColour: true);

    public override void OnSimEnter()
    {
        base.OnSimEnter();
        rigidbody.Kind = BodyKind.Kinematic;
        ShowRenderers(false);
        LayChain(node1!.position, node2!.position);
        // The last segment is tied by the hinge it already has, while the first needs one added.
        Tie(mRope.Links[^1], mRope.Links[^1].hinge, node2);
        Tie(mRope.Links[0], mRope.Links[0].Owner.Add<HingeJoint>(), node1);
    }

    public override void OnSimExit()
    {
        base.OnSimExit();
        // Has to come before ClearRope, because it reaches the segments through mRope.Links.
        ShowStressMaterial(null);
        mRope.ClearRope();
    }

    protected override void onSimUpdate()
    {
        mRope.ManualUpdate();
        // With a breakForce of 100 and a forceMultiplier of 0.5 the limit is 150, so a tension of
        // 75 reports 0.5.
        ReportStress(mRope.tension / (properties.breakForce * (1 + properties.forceMultiplier)));
        if (givesWay)
            mRope.Links[mRope.Links.Count / 2].BreakLinkDueToTension();

        // The chain can snap without givesWay, so its state is read here; isBroken keeps the break
        // from being reported again on the next step.
        if (!isBroken && mRope.Snapped && !Graph.invincibleStructures)
        {
            isBroken = true;
            firstLinkToBreak = this;
            Graph.ReportSomethingBroken();
        }
        ShowStress();
    }

    protected override void ShowStressMaterial(Material? material)
    {
        foreach (var segment in mRope.Links)
        {
            if (material == null)
                segment.objectInteraction.ResetColours();
            else
                segment.objectInteraction.SetMaterial(material);
        }
    }

    private void LayChain(Vector2 from, Vector2 to)
    {
        var settings = mRope.ropeSettings;
        settings.stretchFactorBeforeBreak = properties.stretchFactorBeforeBreak;
        settings.ropeLinkGravityScale = properties.gravityScale;
        settings.ropeLinkMass = properties.mass;

        // A length of 6 over five segments with a spacing of 1 gives a factor of 1.2.
        mRope.stretchFactor = mSize / (settings.linkSpacing * Segments);
        // The chain starts half a segment's share in, a tenth of the way from node1 to node2.
        mRope.SetPoints([Vector2.Lerp(from, to, 0.5f / Segments), to]);
        mRope.Draw(isKinematic: false);
    }

    private void Tie(RopeLink segment, HingeJoint hinge, Node node)
    {
        hinge.Anchor = mRope.GetAnchorPosition(node.position, segment.p1.Position2D, segment.p2.Position2D);
        hinge.ConnectedAnchor = Vector2.Zero;
        hinge.ConnectedBody = node.rigidbody;
        hinge.Enabled = true;
    }
}
