namespace Tovrin;

/// <summary>Colours as rich text wants them.</summary>
public static class ExtensionMethods
{
    /// <summary>As "#RRGGBB", without alpha.</summary>
    public static string ToHex(Color colour) => $"#{toByte(colour.R):X2}{toByte(colour.G):X2}{toByte(colour.B):X2}";

    private static byte toByte(float channel) => (byte)(Maths.Clamp01(channel) * 255);
}
