/*
 * Keeps the windows, the day or night effects and the choice of collider in step with the level's
 * settings. EnvironmentState refreshes all three, the camera callbacks switch only the effects,
 * and physicsState only the outline. A move or a reshape is passed on to the BuildableSurface, so
 * that its colliders are updated.
 */
namespace Tovrin.Sandbox;

/// <summary>A house whose windows and chimney follow day and night, and whose outline follows the snow.</summary>
public sealed class LodgeItem : MapItem
{
    public SceneObject PS_Night = null!;
    public SceneObject PS_Day = null!;
    public SceneObject windows_day = null!;
    public SceneObject windows_night = null!;
    public PolygonCollider snowCollider = null!;
    public PolygonCollider noSnowCollider = null!;

    private BuildableSurface surface => field ??= Owner.Get<BuildableSurface>();

    public override void EnvironmentState()
    {
        base.EnvironmentState();
        windows_night.SetActive(LevelSettingsEditorMode.night);
        windows_day.SetActive(!LevelSettingsEditorMode.night);
        ChooseOutline();
        // The effects depend on the view as well as the hour, so in 2D the callback hides them
        // again.
        if (CameraControllerNew.CurrentCameraMode == CameraGameMode.twod)
            onCam2D();
        else
            ShowEffects(true);
    }

    public override void onCam2D()
    {
        base.onCam2D();
        ShowEffects(false);
    }

    public override void onCam3D()
    {
        base.onCam3D();
        ShowEffects(true);
    }

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        var moved = base.SetPosition(surfacePosition, worldPosition, zScale);
        Reshaped();
        return moved;
    }

    protected override void physicsState()
    {
        base.physicsState();
        ChooseOutline();
    }

    protected override void Reshaped() => surface.UpdateColliderPositions();

    private void ShowEffects(bool shown)
    {
        // At night, shown turns PS_Night on and PS_Day off; hidden turns both off.
        PS_Night.SetActive(shown && LevelSettingsEditorMode.night);
        PS_Day.SetActive(shown && !LevelSettingsEditorMode.night);
    }

    private void ChooseOutline()
    {
        // Scenery returns early, with both outlines left untouched.
        if (isScenery)
            return;

        snowCollider.Enabled = LevelSettingsEditorMode.snowLayer;
        noSnowCollider.Enabled = !LevelSettingsEditorMode.snowLayer;
    }
}
