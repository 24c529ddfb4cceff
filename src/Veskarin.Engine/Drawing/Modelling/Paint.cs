namespace Veskarin.Engine.Drawing;

/// <summary>What a shape is covered in: a colour, kept in its vertices, or a material, which gets a sub-mesh.</summary>
public readonly record struct Paint(Color Color, Material? Material = null)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(Material material) => new(Color.White, material);
}
