namespace Veskarin.Engine.Drawing;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// The materials in use, which other objects may share. The last one serves any further sub-meshes.
    /// </summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material SharedMaterial
    {
        get => MaterialFor(0);
        set => SharedMaterials = [value];
    }

    /// <summary>This object's own copies of its materials, made at the first asking and free to change.</summary>
    public Material[] Materials
    {
        get
        {
            if (!OwnsItsMaterials())
            {
                SharedMaterials = SharedMaterials.Length == 0
                    ? [InstanceOf(MaterialFor(0))]
                    : Array.ConvertAll(SharedMaterials, InstanceOf);
            }

            return SharedMaterials;
        }
    }

    /// <summary>This object's own copy of its first material.</summary>
    public Material Material => Materials[0];

    /// <summary>Multiplies every material's colour and alpha on this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Asks the camera's <see cref="Outline"/> for a rim around this object.</summary>
    public bool Outlined { get; set; }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int StageIndex { get; set; } = -1;

    /// <summary>What is drawn when no material was given.</summary>
    protected virtual Material DefaultMaterial => Stage.Current.PlainMaterial;

    /// <summary>Finds a sub-mesh's material without making a copy.</summary>
    public Material MaterialFor(int subMesh) =>
        SharedMaterials.Length == 0 ? DefaultMaterial : SharedMaterials[Math.Min(subMesh, SharedMaterials.Length - 1)];

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);

    private bool OwnsItsMaterials()
    {
        foreach (var material in SharedMaterials)
        {
            if (material.InstanceOwner != this)
                return false;
        }

        return SharedMaterials.Length > 0;
    }

    private Material InstanceOf(Material material) =>
        material.InstanceOwner == this ? material : material.CopyFor(this);
}
