namespace Veskarin.Engine.Drawing;

/// <summary>Draws a mesh where its object is, one material to a sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        SharedMaterials = materials;
    }

    public MeshRenderer(Model model)
        : this(model.Mesh, [.. model.Materials])
    {
    }

    public Mesh? Mesh { get; set; }

    /// <summary>Whether its solid surfaces cast shadows. Blended and unlit ones never do.</summary>
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);
}
