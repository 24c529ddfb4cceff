/*
 * Keeps one bit per layer, so Of(0, 3) gives Bits 9.
 */
namespace Veskarin.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers run from 0 to 31; the shift counts modulo 32, so 32 would set bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
