namespace Veskarin.Engine.Drawing;

/// <summary>
/// The sun and the shade of one moment, and how they light a face. The surface shader does the same sum.
/// </summary>
public readonly record struct Daylight(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Equator, Vector3 Ground)
{
    /// <summary>A morning sun over the viewer's left shoulder, for when no sun is placed.</summary>
    public static Daylight Morning => Of(new Atmosphere(), null);

    public static Daylight Of(Atmosphere air, SunLight? sun) => new(
        sun is null ? Vector3.Normalize(new(-0.52f, 0.66f, -0.54f)) : -sun.Transform.Forward,
        sun is null ? new Vector3(1, 0.985f, 0.95f) : Rgb(sun.Color) * sun.Intensity,
        Rgb(air.AmbientSky) * air.AmbientIntensity,
        Rgb(air.AmbientEquator) * air.AmbientIntensity,
        Rgb(air.AmbientGround) * air.AmbientIntensity);

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public Vector3 On(Vector3 normal)
    {
        var shade = Vector3.Lerp(Equator, normal.Y > 0 ? Sky : Ground, Math.Abs(normal.Y));
        var cosine = Math.Max(Vector3.Dot(normal, ToSun), 0);
        var facing = cosine * (1.95f - 0.83f * cosine);

        // The sun's own hue comes in late: mixed evenly with the blue shade it would turn half-lit snow grey.
        var brightness = Math.Max(Sun.X, Math.Max(Sun.Y, Sun.Z));
        var sun = Vector3.Lerp(new Vector3(brightness), Sun, facing * facing * 0.85f);
        return shade * (1 - facing * Math.Min(brightness, 1)) + sun * facing;
    }
}
