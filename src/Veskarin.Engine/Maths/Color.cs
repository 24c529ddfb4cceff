/*
 * Holds four floats and does its blending and operators through Vector4, so they treat alpha like
 * any other channel. Channels are not clamped until ToByte, so sums and products may pass 1 in
 * between.
 */
namespace Veskarin.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// The weight is held to 0..1, so a t of 1.5 gives b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As "RRGGBBAA".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping comes first because a channel outside 0 to 1 would not fit a byte. Halves round to
    /// even: 0.5 scales to 127.5 and gives 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha too, unlike Shaded: opaque grey times 0.5 has 0.25 in its colour channels and
    /// an alpha of 0.5.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());
}
