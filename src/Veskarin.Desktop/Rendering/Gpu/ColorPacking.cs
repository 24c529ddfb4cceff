namespace Veskarin.Desktop;

/// <summary>Colours in the forms that shaders and vertices take.</summary>
internal static class ColorPacking
{
    public static uint Packed(this Color color) => Texture.Pack(color.ToVector());

    public static Vector4 Unpack(uint color) =>
        new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;
}
