/*
 * Packs the daylight, air, sky and lamps of a view into vectors laid out for the shaders. Each Set
 * method fills its own fields and reads none of the others', so their order is free. Some leave
 * fields untouched when there is nothing to set, so filling should start from a cleared struct.
 */
using System.Runtime.CompilerServices;

namespace Veskarin.Desktop;

/// <summary>The light, air and sky of one view, field for field as frame.glsl declares them.</summary>
internal struct FrameUniforms
{
    /// <summary>
    /// This sets the size of the lamp array and so of the whole struct, which the shader's
    /// declaration has to match.
    /// </summary>
    private const int MostLamps = 8;

    // The sky is spread as if no view were narrower than this, or the 2D view would show a single colour.
    private const float NarrowestSky = 0.45f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunProjection;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunColor;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 Shadow;
    public Vector4 FogColor;
    public Vector4 Fog;
    public Vector4 Haze;
    public Vector4 MistColor;
    public Vector4 Mist;
    public Vector4 SkyTop;
    public Vector4 SkyHorizon;
    public Vector4 SkyForward;
    public Vector4 SkyRight;
    public Vector4 SkyUp;
    public Vector4 LampCount;
    public LampPairs Lamps;

    public void SetDaylight(Daylight light)
    {
        (ToSun, SunColor) = (new(light.ToSun, 0), new(light.Sun, 0));
        (AmbientSky, AmbientEquator, AmbientGround) = (new(light.Sky, 0), new(light.Equator, 0), new(light.Ground, 0));
    }

    public void SetAir(Atmosphere air, HeightFog? mist)
    {
        FogColor = air.FogColor.ToVector();
        // Each mode uses components of its own and leaves the others zero; all zero means no fog.
        // Linear fog from 10 to 60 gives (0, 0, 10, 0.02).
        Fog = !air.FogEnabled || air.FogDensity <= 0 ? default : air.FogMode switch
        {
            FogMode.Linear => new(0, 0, air.FogStart, Inverse(air.FogEnd - air.FogStart)),
            FogMode.Exponential => new(air.FogDensity, 0, 0, 0),
            _ => new Vector4(0, air.FogDensity * air.FogDensity, 0, 0),
        };
        Haze = new Vector4(air.Haze, air.HazeStart, Inverse(air.HazeDepth), 0);
        if (mist is { Enabled: true })
        {
            (MistColor, Mist) = (mist.Color.ToVector(), new Vector4(mist.Top, Inverse(mist.Depth), 0, 0));
        }
    }

    public void SetSky(Sky sky, View view)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(sky.Rotation));
        // Both axes grow by the same factor, which keeps the proportions: a half height of 0.3
        // gives 1.5.
        var spread = view.HalfSize * Math.Max(1, NarrowestSky / view.HalfSize.Y);
        (SkyTop, SkyHorizon) = (sky.Top.ToVector() with { W = sky.Stars }, sky.Horizon.ToVector());
        SkyForward = Vector4.Transform(view.Forward, turn);
        SkyRight = Vector4.Transform(view.Right * spread.X, turn);
        SkyUp = Vector4.Transform(view.Up * spread.Y, turn);
    }

    public void SetLamps(List<PointLight> lamps, Frustum inView)
    {
        var count = 0;
        // Places go to the first lamps in list order that shine and touch the view, not to the
        // nearest or brightest.
        foreach (var lamp in lamps)
        {
            var place = lamp.Transform.Position;
            if (count < MostLamps && lamp.Intensity > 0
                && inView.Touches(Bounds.Around(place, new Vector3(2 * lamp.Range))))
            {
                Lamps[2 * count] = new Vector4(place, Inverse(lamp.Range));
                // The count rises only after both halves are written: the third lamp fills
                // elements 4 and 5.
                Lamps[2 * count++ + 1] = lamp.Color.ToVector() * lamp.Intensity;
            }
        }

        // Elements past this count are not cleared, so they may only be read up to it.
        LampCount.X = count;
    }

    /// <summary>
    /// The floor caps the result at 1000 and covers zero and negative lengths too.
    /// </summary>
    private static float Inverse(float length) => 1 / Math.Max(length, 0.001f);

    /// <summary>A place and a colour for each lamp.</summary>
    [InlineArray(2 * MostLamps)]
    public struct LampPairs
    {
        /// <summary>
        /// An inline array declares a single field, which the runtime repeats to the length given
        /// above.
        /// </summary>
        private Vector4 first;
    }
}
