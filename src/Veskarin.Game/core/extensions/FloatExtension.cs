namespace Tovrin;

/// <summary>Angle helpers.</summary>
public static class FloatExtension
{
    /// <summary>Takes 0..360 to -180..180. Negative angles keep their sign: -190 stays -190.</summary>
    public static float WrapAngle(this float degrees)
    {
        var rest = degrees % 360;
        return rest >= 180 ? rest - 360 : rest;
    }
}
