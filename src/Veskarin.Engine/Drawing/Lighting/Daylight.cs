namespace Veskarin.Engine.Drawing;

/// <summary>The sun and the shade of one moment, and how they light a face. The surface shader does the same sum.</summary>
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
        var facing = Math.Clamp(Vector3.Dot(normal, ToSun) * 1.15f, 0, 1);
        var sun = Sun * (facing * (2 - facing));
        return shade * Math.Max(0, 1 - Vector3.Dot(sun, new Vector3(0.3f, 0.5f, 0.2f))) + sun;
    }
}
