namespace Veskarin.Desktop;

/// <summary>All that two surfaces must agree on to share a draw call.</summary>
/// <param name="Slotted">Whether the vertices are placed and coloured by the device, from the frame's table of looks.</param>
internal readonly record struct DrawState(
    bool Blended, bool Unlit, bool DoubleSided, bool Additive, bool OnTop, Texture? Texture, bool Slotted = false)
{
    public static DrawState Of(Material material, float alpha) => new(
        material.IsBlended || alpha < 1, material.Unlit, material.DoubleSided, material.Additive, material.OnTop,
        material.Texture);
}
