namespace Tovrin.Environment;

/// <summary>One weather: its sun, sky, clouds, trees and sound.</summary>
public sealed class EnvironmentSettings
{
    public Template sunPrefab = null!;
    public Template? cloudsPrefab;
    public SceneLightingSettings sceneLighting = new();
    public TreeMaterials treeMaterial = new();

    /// <summary>The colour of the mist that the mountain rises from.</summary>
    public Color clouds;

    /// <summary>Degrees a second, during a run.</summary>
    public float skyBoxRotationSpeed;

    public bool snowLayer;
    public bool lightsOnHuts;
    public bool night;

    /// <summary>The sound event of the ambience.</summary>
    public string sfx = "";

    public void Apply()
    {
        AppliedWeather.sun.OrNull()?.Destroy();
        AppliedWeather.sun = sunPrefab.Spawn();
        sceneLighting.Apply();

        AppliedWeather.clouds.OrNull()?.Destroy();
        AppliedWeather.clouds = cloudsPrefab?.Spawn();
        CloudManager.instance.mobileFog.Color = clouds;

        AppliedWeather.snowLayer = snowLayer;
        AppliedWeather.lightsOnHut = lightsOnHuts;
        AppliedWeather.treeMaterials = treeMaterial;
        AppliedWeather.night = night;
        EventManager.TriggerEvent(GameEvent.EnvironmentStateChanged);
    }

    public void PlaySFX()
    {
        StopSFX();
        SoundEngineManager.PostEvent(sfx, CameraControllerNew.mainCamera.Owner);
    }

    public void StopSFX() => SoundEngineManager.PostEvent("Stop_Ambience", CameraControllerNew.mainCamera.Owner);

    public void RotateSkyBox() => sceneLighting.GetSkybox.Rotation += skyBoxRotationSpeed * Clock.GameDelta;
}
