namespace Veskarin.Desktop;

/// <summary>
/// The surface shader's switches. Each mix is compiled apart, as software drivers pay for every branch.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    FromSun = 1,
    Mask = 2,
    Unlit = 4,
    Textured = 8,
    Shadows = 16,
    SoftShadows = 32,
    Lamps = 64,

    /// <summary>Placement and colours come with each instance, not once for the draw call.</summary>
    Instanced = 128,

    /// <summary>Placement and colours come from the frame's table of looks, by the slot that each vertex names.</summary>
    Slotted = 256,
}
