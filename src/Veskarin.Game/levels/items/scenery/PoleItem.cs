namespace Tovrin.Sandbox;

/// <summary>A lamp post that shines at night, and glares in the 3D view only.</summary>
public sealed class PoleItem : MapItem
{
    public SceneObject spotlight = null!;

    /// <summary>The glare around the lamp: a child of the light, so that it goes out with it.</summary>
    public SceneObject flare = null!;

    public override void EnvironmentState()
    {
        base.EnvironmentState();
        spotlight.SetActive(LevelSettingsEditorMode.night);
    }

    public override void onCam2D()
    {
        base.onCam2D();
        flare.SetActive(false);
    }

    public override void onCam3D()
    {
        base.onCam3D();
        flare.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        flare.SetActive(CameraControllerNew.CurrentCameraMode != CameraGameMode.twod);
    }
}
