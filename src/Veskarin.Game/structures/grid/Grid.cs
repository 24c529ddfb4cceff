namespace Tovrin.Builder;

/// <summary>
/// The build grid: a sheet of lines behind the structure, and the rule that snaps points to its crossings.
/// </summary>
public sealed class Grid : SingletonA<Grid>
{
    private const string Setting = "grid";

    public Texture gridTexture = null!;
    public Texture gridTextureOff = null!;

    /// <summary>
    /// The sheet's extent in cells; an even number of textures, so that a heavy line meets its centre.
    /// </summary>
    public Vector2 size;
    public float unitsPerMinor = 0.5f;
    public int minorsPerMajor = 8;

    private bool mEnabled;

    /// <summary>What a lesson holds the grid at, over the player's own choice; none while nothing holds it.</summary>
    private bool? mHeld;

    /// <summary>Whether points snap. This hides a component's own switch, which nobody needs for the grid.</summary>
    public static new bool Enabled => instance.mEnabled;

    private static float Step => instance.unitsPerMinor;

    private static MeshRenderer Sheet => instance.Get<MeshRenderer>();

    public static void Toggle() => setEnabled(!Enabled, overrideTutorial: false);

    public static void Enable(bool overrideTutorial = false) => setEnabled(true, overrideTutorial);

    public static void Disable(bool overrideTutorial = false) => setEnabled(false, overrideTutorial);

    public static void SetState(bool value) => setEnabled(value, overrideTutorial: true);

    /// <summary>Goes back to the player's own choice, or to what a lesson holds it at.</summary>
    public static void LoadGridState() => SetState(instance.mHeld ?? GameSettings.GetBool(Setting, true));

    /// <summary>The player's choice; what a lesson holds the grid at is none of theirs.</summary>
    public static void SaveGridState()
    {
        if (instance.mHeld is null)
            GameSettings.SetBool(Setting, Enabled);
    }

    /// <summary>
    /// Holds the grid on or off, whatever the view does, while the player's own choice stays in the settings. Let go,
    /// it takes that choice up again at once in build mode, and elsewhere as the building view next comes in, so that
    /// the sheet does not change behind a run or a result screen.
    /// </summary>
    public static void Hold(bool state)
    {
        instance.mHeld = state;
        LoadGridState();
    }

    /// <inheritdoc cref="Hold"/>
    public static void LetGo()
    {
        instance.mHeld = null;
        if (GameModeManager.CurrentGameModeType == GameModeType.Builder)
            LoadGridState();
    }

    /// <summary>Shows the sheet and snaps, without touching the player's choice.</summary>
    public static void TemporaryEnable() => Sheet.Enabled = instance.mEnabled = true;

    /// <summary>Hides the sheet and stops snapping, without touching the player's choice.</summary>
    public static void TemporaryDisable() => Sheet.Enabled = instance.mEnabled = false;

    public static void TemporaryEnableIgnoreRenderer() => instance.mEnabled = true;

    public static void TemporaryDisableIgnoreRenderer() => instance.mEnabled = false;

    public static void Going3D() => TemporaryDisable();

    public static void Going2D() => LoadGridState();

    /// <summary>Stops snapping until the answer is disposed. Neither the sheet nor the setting changes.</summary>
    public static Suspension Suspend()
    {
        var suspension = new Suspension(Enabled);
        TemporaryDisableIgnoreRenderer();
        return suspension;
    }

    /// <summary>
    /// The nearest crossing, halves to the even one; the point itself while the grid is off, unless forced.
    /// </summary>
    public static Vector3 PointToGrid(Vector3 point, bool forceGrid = false, bool onlyX = false, bool onlyY = false)
    {
        if (!Enabled && !forceGrid)
            return point;
        var exact = MathUtility.ConditionVector(point).XY;
        var snapped = Vector2.Round(exact / Step) * Step;
        return new Vector3(onlyY ? exact.X : snapped.X, onlyX ? exact.Y : snapped.Y, 0);
    }

    public static Vector2 PointToGrid(Vector2 point) => PointToGrid(point.WithZ()).XY;

    /// <summary>The middle of the point's cell.</summary>
    public static Vector3 PointToGridCentre(Vector3 point)
    {
        var half = new Vector3(Step / 2, Step / 2, 0);
        return PointToGrid(point - half) + half;
    }

    /// <summary>The point drawn towards a centre, until it lies a whole number of cells from it.</summary>
    public static Vector3 PointToGridTowardCentre(Vector3 point, Vector3 relativeCentre)
    {
        if (!Enabled)
            return point;
        var cells = Vector2.Truncate((MathUtility.ConditionVector(point) - relativeCentre).XY / Step);
        return new Vector3(relativeCentre.XY + cells * Step, 0);
    }

    public static Vector3 PointToGridTowardOrigin(Vector3 point) => PointToGridTowardCentre(point, Vector3.Zero);

    /// <summary>
    /// The nearest corner of the point's cell that lies in all the circles, or with avoidance not in all.
    /// </summary>
    public static Vector2 PointToGridClosestAvailable(
        Vector2 point, List<Circle> circles, Vector2 originalPos, bool avoidCircles)
    {
        if (!Enabled)
            return point;

        var (left, right) = (MathF.Floor(point.X / Step), MathF.Ceiling(point.X / Step));
        var (bottom, top) = (MathF.Floor(point.Y / Step), MathF.Ceiling(point.Y / Step));
        var (closest, best) = (originalPos, float.PositiveInfinity);
        ReadOnlySpan<Vector2> corners = [new(right, top), new(left, top), new(right, bottom), new(left, bottom)];
        foreach (var corner in corners)
        {
            var distance = Vector2.DistanceSquared(corner * Step, point);
            if (distance < best && MathUtility.IsPointInsideCircles(circles, corner * Step) != avoidCircles)
                (closest, best) = (corner * Step, distance);
        }
        return closest;
    }

    protected override void OnCreate()
    {
        Transform.LocalScale = new Vector3(size * unitsPerMinor, 1);
        var material = Get<MeshRenderer>().Material;
        mEnabled = GameSettings.GetBool(Setting, true);
        material.Texture = mEnabled ? gridTexture : gridTextureOff;
        material.TextureScale = size / minorsPerMajor;
    }

    protected override void OnEnable() => InputManager.Subscribe(inputControls, ActionPriority.High);

    protected override void OnDisable() => InputManager.UnSubscribe(inputControls, ActionPriority.High);

    private static void setEnabled(bool enabled, bool overrideTutorial)
    {
        if (!overrideTutorial)
        {
            if (BuildGate.Current.BlockToggle(TutorialAction.Grid))
                return;
            EventManager.TriggerEvent(GameEvent.GridToggled);
        }

        Sheet.Material.Texture = enabled ? instance.gridTexture : instance.gridTextureOff;
        Sheet.Enabled = CameraControllerNew.CurrentCameraMode != CameraGameMode.threed
            && GameModeManager.CurrentGameModeType != GameModeType.MainMenu;
        instance.mEnabled = enabled;
        SaveGridState();
    }

    private void inputControls()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Simulation
            && InputManager.GetInput(InputControl.ToggleGrid, InputEventType.DOWN))
            Toggle();
    }

    /// <summary>Puts snapping back as it was.</summary>
    public readonly struct Suspension(bool wasEnabled) : IDisposable
    {
        public void Dispose() => instance.mEnabled = wasEnabled;
    }
}
