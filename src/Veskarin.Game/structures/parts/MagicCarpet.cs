namespace Tovrin;

/// <summary>A ramp with a moving belt, which pushes the riders on it either way as hard as its slider says.</summary>
public sealed class MagicCarpet : Jump
{
    private const float ArrowSpacing = 0.5f;

    /// <summary>The push at full speed, in the carpet's own frame, where +y points at its first node.</summary>
    public Vector2 baseForce;

    /// <summary>The slider runs from minus this to plus this.</summary>
    public int maxSpeed = 5;

    /// <summary>The belt's arrows, drawn pointing the way that a positive speed pushes.</summary>
    public MeshRenderer arrows = null!;

    /// <summary>How many arrows pass a second at full speed.</summary>
    public float arrowSpeedMax;

    public static List<MagicCarpet> selectedMCs => Boot.Local<Selection>().carpets;

    /// <summary>Where a new carpet asks for its speed: build mode's speed slider.</summary>
    public static Func<int>? newSpeed
    {
        get => Boot.Local<Selection>().newSpeed;
        set => Boot.Local<Selection>().newSpeed = value;
    }

    /// <summary>The speed slider's value. Setting it on a selected carpet sets all the selected ones.</summary>
    public int sliderValue
    {
        get;
        set
        {
            value = Math.Clamp(value, -maxSpeed, maxSpeed);
            if (field == value)
                return;
            field = value;
            LayArrows();
            if (selectedMCs.Contains(this))
                selectedMCs.ForEach(other => other.sliderValue = value);
        }
    }

    /// <summary>From -1 at full speed backwards to 1 at full speed forwards.</summary>
    public float scaleX => (float)sliderValue / maxSpeed;

    public override void NodeMoved()
    {
        base.NodeMoved();
        LayArrows();
    }

    public override Link Copy(Dictionary<Node, Node> lookup)
    {
        var copy = (MagicCarpet)base.Copy(lookup);
        copy.sliderValue = sliderValue;
        return copy;
    }

    public override LinkSave ToSave() => Recorded(new MagicCarpetSave { sliderValue = sliderValue });

    public override bool FromLoad(GraphItemSave save)
    {
        if (save is MagicCarpetSave carpet)
            sliderValue = carpet.sliderValue;
        return base.FromLoad(save);
    }

    public override void OnSimExit()
    {
        arrows.Material.TextureOffset = Vector2.Zero;
        base.OnSimExit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (newSpeed is { } speed)
            sliderValue = speed();
    }

    protected override void onSimUpdate()
    {
        base.onSimUpdate();
        arrows.Material.TextureOffset -= Vector2.UnitY * MathF.Abs(scaleX) * arrowSpeedMax * Clock.StepDelta;

        var push = (baseForce * scaleX).Rotated(angle);
        var contacts = ContactBuffer;
        foreach (var contact in contacts[..rigidbody.GetContacts(contacts, LayerMask.Of(Layers.Rider), false)])
            contact.Body?.AddForce(push);
    }

    /// <summary>Keeps the arrows the same size however long the carpet is, and turns them the way it runs.</summary>
    private void LayArrows() =>
        arrows.Material.TextureScale = new Vector2(1, (scaleX > 0 ? 1 : -1) * mSize / ArrowSpacing);

    /// <summary>A carpet's record, with its speed.</summary>
    public sealed class MagicCarpetSave : LinkSave
    {
        public int sliderValue;
    }

    private sealed class Selection
    {
        public readonly List<MagicCarpet> carpets = [];
        public Func<int>? newSpeed;
    }
}
