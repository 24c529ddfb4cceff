namespace Veskarin.Engine.Drawing;

/// <summary>The sky, the light in the shade and the fog. It starts out as a clear morning.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Boot.Local<Atmosphere>();

    public Sky Sky { get; set; } = new();

    /// <summary>How a white surface in the shade looks when it faces up.</summary>
    public Color AmbientSky { get; set; } = new(0.725f, 0.812f, 0.925f);

    /// <summary>How a white surface in the shade looks when it stands upright.</summary>
    public Color AmbientEquator { get; set; } = new(0.62f, 0.7f, 0.85f);

    /// <summary>How a white surface in the shade looks when it faces down.</summary>
    public Color AmbientGround { get; set; } = new(0.46f, 0.51f, 0.66f);

    public float AmbientIntensity { get; set; } = 1;

    public bool FogEnabled { get; set; } = true;

    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    /// <summary>The colour of both fog and haze.</summary>
    public Color FogColor { get; set; } = new(0.8f, 0.89f, 0.97f);

    /// <summary>The exponential modes' thickness. At 0 there is no fog in any mode.</summary>
    public float FogDensity { get; set; }

    public float FogStart { get; set; } = 50;

    public float FogEnd { get; set; } = 1000;

    /// <summary>How far haze pales what lies at great depth, from 0 to 1.</summary>
    /// <remarks>
    /// Haze goes by world z rather than distance, so it also works for a camera that stands very far off.
    /// </remarks>
    public float Haze { get; set; } = 0.7f;

    /// <summary>The world z at which haze begins.</summary>
    public float HazeStart { get; set; } = 12;

    /// <summary>How far behind its start haze has reached about two thirds of its strength.</summary>
    public float HazeDepth { get; set; } = 110;
}
