/*
 * Builds the templates for the joints, beams, ropes, ramps and wheels that structures are made of,
 * and the anchor node of a foundation. The helpers are layered: Road builds on Beam, Beam on
 * Stretched, and Stretched, Joint and Wheel on Part, which creates the scene object with its body,
 * collider, model and pick box. A part gets its Owner in Part, so whatever needs the Owner, such
 * as hinges, splinters or arrows, is added after that call returns. Anchor assembles its object by
 * hand and shares just AsJoint with the other nodes.
 */
namespace Veskarin.Content;

/// <summary>The parts that the player builds with.</summary>
public static class PartTemplates
{
    public static List<Template> All => [Bolt, Plank, Log, Rope, RopeBolt, Wheel, RampBolt, Ramp, Support, Carpet];

    public static Template Bolt => Template.Of(() =>
        Joint(new Node(), GraphItemType.Bolt, GraphType.Tower, PartModels.Bolt).Owner);

    /// <summary>
    /// Looks like the ordinary bolt but is a JumpNode with a ground lock, and has the item type
    /// that Rope names as its boltType.
    /// </summary>
    public static Template RopeBolt => Template.Of(() =>
        GroundJoint(GraphItemType.Rope_Bolt, GraphType.Tower, PartModels.Bolt));

    /// <summary>
    /// Shares GraphItemType.Bolt with the tower bolt, so the two are told apart by graph type, Jump
    /// against Tower, and not by item type.
    /// </summary>
    public static Template RampBolt => Template.Of(() =>
        GroundJoint(GraphItemType.Bolt, GraphType.Jump, PartModels.RampBolt));

    public static Template Plank => Template.Of(() => Beam(
        new Plank
        {
            graphItemType = GraphItemType.Plank,
            properties = PartTuning.Plank,
            label = BuildTexts.Plank,
            icon = Icons.Plank,
            onCreateEvent = GameEvent.PlankCreated,
            breakEvent = GameEvent.PlankBroken,
            sfx = "Play_Build_Plank",
            breakingSFX = "Play_Plank_Break",
        },
        PartModels.Plank, Layers.Links, Palette.Plank).Owner);

    public static Template Log => Template.Of(() => Beam(
        new Plank
        {
            graphItemType = GraphItemType.Log,
            properties = PartTuning.Log,
            label = BuildTexts.Log,
            icon = Icons.Log,
            onCreateEvent = GameEvent.LogCreated,
            breakEvent = GameEvent.LogBroken,
            sfx = "Play_Build_Log",
            breakingSFX = "Play_Log_Break",
        },
        PartModels.Log, Layers.Links, Palette.Log).Owner);

    /// <summary>
    /// A support is a Plank to the code, with the same hinges and splinters, but it belongs to the
    /// Jump graph and lies on the bracing layer.
    /// </summary>
    public static Template Support => Template.Of(() => Beam(
        new Support
        {
            graphItemType = GraphItemType.Support,
            graphType = GraphType.Jump,
            properties = PartTuning.Support,
            label = BuildTexts.Support,
            icon = Icons.Support,
            onCreateEvent = GameEvent.SupportCreated,
            breakEvent = GameEvent.SupportBroken,
            sfx = "Play_Build_Support",
            breakingSFX = "Play_Support_Break",
        },
        PartModels.Support, Layers.Bracing, Palette.Concrete).Owner);

    public static Template Ramp => Template.Of(() => Road(
        new Jump
        {
            graphItemType = GraphItemType.Jump,
            properties = PartTuning.Ramp,
            label = BuildTexts.Ramp,
            icon = Icons.Ramp,
            sfx = "Play_Build_Jump",
        },
        PartModels.Ramp, PartTuning.RampSolidShare, new GraphInteraction()).Owner);

    public static Template Carpet => Template.Of(() =>
    {
        var carpet = new MagicCarpet
        {
            graphItemType = GraphItemType.MagicCarpet,
            properties = PartTuning.Carpet,
            label = BuildTexts.Carpet,
            icon = Icons.Carpet,
            sfx = "Play_Build_Carpet",
            baseForce = new Vector2(0, -PartTuning.CarpetPush),
            arrowSpeedMax = 8,
        };
        // Road has to run first, because the carpet has no Owner to hang the arrows on until Part
        // has added it to one.
        Road(carpet, PartModels.Carpet, PartTuning.CarpetSolidShare, new MagicCarpetSelection());
        carpet.arrows = carpet.Owner.Child("Arrows")
            .Add(new MeshRenderer(PartModels.CarpetStrips, PartModels.CarpetArrows));
        return carpet.Owner;
    });

    public static Template Rope => Template.Of(() =>
    {
        // A rope uses Stretched and not Beam, so it gets no hinges or splinters; its Chain child
        // holds the simulated rope instead.
        var rope = Stretched(
            new RopeGraphItem
            {
                graphItemType = GraphItemType.Rope,
                boltType = GraphItemType.Rope_Bolt,
                properties = PartTuning.Rope,
                label = BuildTexts.Rope,
                icon = Icons.Rope,
                sfx = "Play_Build_Rope",
                onCreateEvent = GameEvent.RopeCreated,
                breakEvent = GameEvent.RopeBroken,
            },
            PartModels.Rope, Layers.Bracing, new GraphInteraction());
        rope.mRope = rope.Owner.Child("Chain").Add(new Rope { ropeSettings = PartTuning.GuyRope });
        return rope.Owner;
    });

    /// <summary>
    /// A wheel is round and is not stretched between two nodes, so it goes straight to Part with a
    /// circle. Its single hinge is added once the owner exists, and unlike a beam's hinges it is
    /// not disabled here.
    /// </summary>
    public static Template Wheel => Template.Of(() => Part(
        new Wheel
        {
            graphItemType = GraphItemType.Wheel,
            properties = PartTuning.Wheel,
            label = BuildTexts.Wheel,
            icon = Icons.Wheel,
            frontBoltMaterial = PartModels.BoltFace,
            onCreateEvent = GameEvent.WheelCreated,
            breakEvent = GameEvent.WheelBroken,
            scaleUpAmount = new Vector3(1.1f, 1.1f, 1),
        },
        PartModels.Wheel, Layers.Entities, new CircleCollider { Radius = PartTuning.WheelRadius },
        new GraphInteraction()).Owner.With(new HingeJoint()));

    /// <summary>The anchor node of a foundation, to be put inside its map item and clear of the ground.</summary>
    /// <param name="inGame">Whether it is the kind that the player places, and may move or delete.</param>
    public static SceneObject Anchor(FoundationItem item, bool inGame)
    {
        // The in-game kind is a Foundation too, so the rest of the method treats both alike;
        // isFixed is set here on the other kind alone.
        var anchor = inGame ? new FoundationInGame() : new Foundation { isFixed = true };
        var owner = new SceneObject("Anchor").OnLayer(Layers.Nodes);
        anchor.boltMesh = owner.Child("Bolt");
        anchor.boltRenderer = anchor.boltMesh.Add(new MeshRenderer(PartModels.AnchorBolt));
        (anchor.foundationItem, anchor.nearZPosition) = (item, -1);
        // AsJoint sets the ordinary bolt face, so the anchor's own face must be assigned after it.
        // The anchor bypasses Part, which is why its renderer and nearZPosition are set by hand
        // above.
        AsJoint(anchor, GraphItemType.Foundation, GraphType.Tower).frontBoltMaterial = PartModels.AnchorFace;
        var ring = owner.Child("Beacon").With(new MeshRenderer(PartModels.Beacon)).Inactive();
        return owner.With(
            new Body { Kind = BodyKind.Kinematic },
            // The item switches it on when it is placed, so that nothing snaps to a ghost.
            new CircleCollider { Radius = PartTuning.NodeRadius, Enabled = false },
            anchor,
            new AnchorBeacon { ring = ring });
    }

    /// <summary>
    /// Gives a part its scene object. The caller must have set graphItemType already, as it becomes
    /// the object's name. The 2D shape on the owner serves physics, while the 3D box on the Model
    /// child, fitted to the mesh, serves picking.
    /// </summary>
    private static T Part<T>(T part, Model model, int layer, Collider shape, ObjectInteraction interaction)
        where T : GraphItem
    {
        var owner = new SceneObject(part.graphItemType.ToString());
        var bounds = model.Mesh.Bounds;
        // The ghost renderer is the part's normal, visible renderer, and the list below holds one
        // ghost material for each of the model's, so the two sets can be exchanged slot by slot.
        part.ghostRenderer = new MeshRenderer(model);
        part.ghostMaterials = [.. model.Materials.Select(_ => PartModels.Ghost)];
        // Lies 0.1 beyond the model's lowest Z: a mesh that starts at -0.5 gives -0.6.
        part.nearZPosition = bounds.Min.Z - 0.1f;
        part.SFXRelativeSpeedHitThreshold = PartTuning.AudibleImpact;

        owner.With(new Body { Kind = BodyKind.Kinematic }, shape, part).Child("Model")
            .With(part.ghostRenderer, new BoxCollider3D { Centre = bounds.Centre, Size = bounds.Size }, interaction);
        // Runs after the Model child is made so that the child gets the layer too. Children that
        // callers add later are not reached by this call.
        owner.OnLayer(layer, withChildren: true);
        return part;
    }

    /// <summary>
    /// Sets what nodes share, including the bolt's properties for the foundation's anchor. It
    /// overwrites these fields, so a node's own values must be assigned afterwards.
    /// </summary>
    private static T AsJoint<T>(T node, GraphItemType kind, GraphType structure) where T : Node
    {
        (node.graphItemType, node.graphType, node.properties) = (kind, structure, PartTuning.Bolt);
        (node.label, node.frontBoltMaterial) = (BuildTexts.Bolt, PartModels.BoltFace);
        (node.highlightRadius, node.scaleUpAmount) = (0.45f, new Vector3(1.35f, 1.35f, 1));
        return node;
    }

    private static T Joint<T>(T node, GraphItemType kind, GraphType structure, Model model) where T : Node => Part(
        AsJoint(node, kind, structure), model, Layers.Nodes,
        new CircleCollider { Radius = PartTuning.NodeRadius }, new BoltInteraction());

    private static SceneObject GroundJoint(GraphItemType kind, GraphType structure, Model model)
    {
        // The lock marker is built hidden and stored on the node, which also holds the colour for
        // its locked state.
        var node = Joint(new JumpNode { lockedColour = PartModels.AnchorFace.Color }, kind, structure, model);
        node.groundLock = node.Owner.Child("Lock").With(PartModels.GroundLock).Inactive();
        return node.Owner;
    }

    private static T Stretched<T>(T link, Model model, int layer, ObjectInteraction interaction) where T : Link
    {
        link.scaleUpAmount = new Vector3(1.2f, 1, 1);
        // The collider is one unit square, so the owner's scale determines its real length and
        // width: scaled to 4 along Y, it is 4 long.
        return Part(link, model, layer, new BoxCollider { Size = Vector2.One }, interaction);
    }

    private static T Beam<T>(T beam, Model model, int layer, Color splinters, ObjectInteraction? interaction = null)
        where T : Plank
    {
        var owner = Stretched(beam, model, layer, interaction ?? new GraphInteraction()).Owner;
        beam.frameCount = PartTuning.LoadWindow;
        // The hinges sit at the two ends of the unit-long beam, which a Y scale of 4 would put at
        // 2 and -2. They start disabled, so a beam is not held by them until they are enabled.
        beam.mHinge1 = owner.Add(new HingeJoint { Anchor = new Vector2(0, 0.5f), Enabled = false });
        beam.mHinge2 = owner.Add(new HingeJoint { Anchor = new Vector2(0, -0.5f), Enabled = false });
        // A burst of 40 shards spread over nearly the whole beam, in the colour the caller chose
        // to match the material.
        beam.splinters = owner.Child("Splinters").Add(new ParticleEmitter
        {
            Burst = 40,
            Shape = ParticleShape.Shard,
            Color = splinters,
            BoxSize = new Vector3(1, 0.9f, 0.4f),
            Spread = 180,
            Speed = (1, 6),
            Size = (0.3f, 0.8f),
            Lifetime = (0.9f, 1.8f),
            Spin = (-600, 600),
            Gravity = 9.81f,
        });
        return beam;
    }

    /// <summary>
    /// Turns a beam into a surface to ride on. It writes the graph type, sounds and events itself,
    /// so values for these in a caller's initialiser would be lost.
    /// </summary>
    private static T Road<T>(T ramp, Model model, float solidShare, ObjectInteraction interaction) where T : Jump
    {
        (ramp.graphType, ramp.breakingSFX) = (GraphType.Jump, "Play_Jump_Break");
        (ramp.onCreateEvent, ramp.breakEvent) = (GameEvent.JumpCreated, GameEvent.JumpBroken);
        var owner = Beam(ramp, model, Layers.Road, Palette.Blue, interaction).Owner;
        // This lookup must come before the trigger is added below, while the owner still has a
        // single BoxCollider.
        var deck = owner.Get<BoxCollider>();
        // Narrows the solid part to a share of the width and keeps the full length: a share of 0.5
        // would leave 0.25 on either side of the centre line.
        deck.Size = new Vector2(solidShare, 1);
        deck.Material = new PhysicsMaterial { Friction = PartTuning.DeckFriction };
        // The trigger is half as wide again as the part, reaching 0.75 from the centre line where
        // the part's edge is at 0.5, so it detects things beside the deck without stopping them.
        ramp.secondaryCollider = owner.Add(new BoxCollider { Size = new Vector2(1.5f, 1), IsTrigger = true });
        return ramp;
    }
}
