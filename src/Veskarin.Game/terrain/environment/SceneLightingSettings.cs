namespace Tovrin.Environment;

/// <summary>A weather's sky, the light in its shade, and its fog and haze.</summary>
public sealed class SceneLightingSettings
{
    public Sky skybox = new();

    /// <summary>The shade on faces that look up, sideways and down.</summary>
    public Color skyColour;
    public Color equatorColour;
    public Color groundColour;

    public Color fogColour;
    public FogMode fogMode = FogMode.ExponentialSquared;
    public float fogStartDistance;
    public float fogEndDistance;
    public float fogDensity;

    /// <summary>How far the most distant mountains fade into the fog's colour, in both views.</summary>
    public float haze;

    /// <summary>The colour of the veil behind the up slope in the 2D view.</summary>
    public Color overlayColour;

    /// <summary>The sky in use: a copy, since a run turns it.</summary>
    public Sky GetSkybox => field ??= skybox.Copy();

    public void Apply()
    {
        var air = Atmosphere.Current;
        air.Sky = GetSkybox;
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (skyColour, equatorColour, groundColour);
        (air.FogColor, air.FogMode, air.Haze) = (fogColour, fogMode, haze);
        EnvironmentManager.SetOverlayColour(overlayColour);

        // From the 2D view's distance any fog would hide everything.
        if (CameraControllerNew.CurrentCameraMode == CameraGameMode.threed)
            (air.FogStart, air.FogEnd, air.FogDensity) = (fogStartDistance, fogEndDistance, fogDensity);
    }
}
