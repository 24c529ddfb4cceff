namespace Tovrin.Environment;

/// <summary>Changes fog, overlay, grid and clip planes between the 2D and the 3D view, in real time.</summary>
public sealed class EnvironmentManager : SingletonA<EnvironmentManager>, IViewLooks
{
    public const float nearClipping3d = 1;
    public const float farClipping3d = 1400;

    /// <summary>The veil that pales everything behind the up slope in the 2D view.</summary>
    public MeshRenderer orthoMR = null!;

    public float orthoAlpha;
    public float gridAlpha;

    /// <summary>The weather that the open level chose, whose fog comes back in the 3D view.</summary>
    public Func<EnvironmentSettings> chosenWeather = () => new();

    /// <summary>The build grid's sheet, which the 2D view shows and the 3D view hides.</summary>
    public Func<Renderer?> gridSheet = () => null;

    /// <summary>What the grid does as the view turns 2D: it takes up the player's own choice again.</summary>
    public Action restoreGrid = () => { };

    /// <summary>The fog's progress over the camera's way into the 2D view, and into the 3D view.</summary>
    public Curve fogInAnimationCurve = Curve.Identity;
    public Curve fogOutAnimationCurve = Curve.Identity;

    private Routine? fog;
    private Routine? orthoblocker;
    private Routine? grid;
    private Routine? clipping;

    private static Camera camera => CameraControllerNew.mainCamera;

    private static float weatherFogDensity => instance.chosenWeather().sceneLighting.fogDensity;

    public static void Smooth2D(
        float time, Vector3 startPosition, Vector3 endPosition, float nearClipping, float farClipping)
    {
        OrthoBlocker.SetState(true, true);
        instance.restoreGrid();
        SmoothFogOff(time, startPosition, endPosition);
        SmoothOrthoOn(time);
        SmoothGridOn(time);
        ClippingDistances2D(time, nearClipping, farClipping);
    }

    public static void Smooth3D(
        float time,
        Vector3 startPosition,
        Vector3 endPosition,
        float nearClipping = nearClipping3d,
        float farClipping = farClipping3d)
    {
        SmoothFogOn(time, startPosition, endPosition);
        SmoothOrthoOff(time);
        SmoothGridOff(time);
        ClippingDistances3D(time, nearClipping, farClipping);
    }

    void IViewLooks.Smooth2D(float time, Vector3 startPosition, Vector3 endPosition, float nearClipping, float farClipping) =>
        Smooth2D(time, startPosition, endPosition, nearClipping, farClipping);

    void IViewLooks.Smooth3D(float time, Vector3 startPosition, Vector3 endPosition, float nearClipping, float farClipping) =>
        Smooth3D(time, startPosition, endPosition, nearClipping, farClipping);

    void IViewLooks.SmoothFogOn(float time, Vector3 startPosition, Vector3 endPosition) =>
        SmoothFogOn(time, startPosition, endPosition);

    void IViewLooks.SmoothFogOff(float time, Vector3 startPosition, Vector3 endPosition) =>
        SmoothFogOff(time, startPosition, endPosition);

    /// <summary>The clip planes open up before the camera sets off, and close in only once it has arrived.</summary>
    public static void ClippingDistances2D(float time, float near, float far)
    {
        camera.FarClip = far;
        instance.restart(ref instance.clipping, after(time, () => camera.NearClip = near));
    }

    /// <inheritdoc cref="ClippingDistances2D"/>
    public static void ClippingDistances3D(float time, float near, float far)
    {
        camera.NearClip = near;
        instance.restart(ref instance.clipping, after(time, () => camera.FarClip = far));
    }

    public static void SmoothOrthoOn(float time) => instance.fadeOrtho(instance.orthoAlpha, time);

    public static void SmoothOrthoOff(float time) => instance.fadeOrtho(0, time);

    public static void SmoothGridOn(float time) => instance.fadeGrid(instance.gridAlpha, time);

    public static void SmoothGridOff(float time) => instance.fadeGrid(0, time);

    public static void SmoothFogOff(float time, Vector3 startPosition, Vector3 endPosition) =>
        instance.fadeFog(0, time, byTravel(startPosition, endPosition, instance.fogInAnimationCurve));

    public static void SmoothFogOn(float time, Vector3 startPosition, Vector3 endPosition) =>
        instance.fadeFog(weatherFogDensity, time, byTravel(startPosition, endPosition, instance.fogOutAnimationCurve));

    public static void SmoothFogOff(float time) => instance.fadeFog(0, time, elapsed => elapsed);

    public static void SmoothFogOn(float time) => instance.fadeFog(weatherFogDensity, time, elapsed => elapsed);

    public static void SmoothFogOffInstant() => SmoothFogOff(0);

    /// <summary>Recolours the standing ground without a rebuild, one new material for each steepness band.</summary>
    public static void ChangeMaterialProperies(List<Material> newMaterials, float totalTime)
    {
        var bands = PlayTerrainBlock.instance.styleSettings.steepnessMaterials;
        if (newMaterials.Count != bands.Count)
        {
            Log.Info("newMaterial count doens't match steepness material count!");
            return;
        }

        instance.StartRoutine(fade(totalTime, elapsed =>
        {
            foreach (var (band, target) in bands.Zip(newMaterials))
                band.Color = Color.Lerp(band.Color, target.Color, elapsed);
        }));
    }

    /// <summary>Gives the 2D view's veil the colour of the weather, however far it has faded.</summary>
    public static void SetOverlayColour(Color colour)
    {
        var veil = instance.orthoMR.Material;
        veil.Color = colour.WithAlpha(veil.Alpha);
    }

    /// <summary>
    /// A dolly zoom covers nearly all its distance in a moment, and fog goes by distance: timed fog would white
    /// out the screen, so it follows the camera instead.
    /// </summary>
    private static Func<float, float> byTravel(Vector3 start, Vector3 end, Curve curve)
    {
        var distance = Vector3.Distance(start, end);
        return _ => distance == 0 ? 1 : curve.Evaluate(Vector3.Distance(start, camera.Transform.Position) / distance);
    }

    private static IEnumerator<Wait> fade(float time, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.RealDelta)
        {
            show(elapsed / time);
            yield return Wait.Frame;
        }

        show(1);
    }

    private static IEnumerator<Wait> after(float time, Action action)
    {
        yield return Wait.RealSeconds(time);
        action();
    }

    private void fadeFog(float end, float time, Func<float, float> progress)
    {
        var air = Atmosphere.Current;
        var start = air.FogDensity;
        restart(ref fog, fade(time, elapsed =>
            air.FogDensity = elapsed < 1 ? float.Lerp(start, end, Math.Clamp(progress(elapsed), 0, 1)) : end));
    }

    private void fadeOrtho(float to, float time) => fadeTint(ref orthoblocker, orthoMR, to, time);

    private void fadeGrid(float to, float time)
    {
        if (gridSheet() is { } sheet)
            fadeTint(ref grid, sheet, to, time);
    }

    private void fadeTint(ref Routine? routine, Renderer renderer, float to, float time)
    {
        var material = renderer.Material;
        var from = material.Alpha;
        restart(ref routine, fade(time, elapsed => material.Alpha = float.Lerp(from, to, elapsed)));
    }

    private void restart(ref Routine? routine, IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }
}
