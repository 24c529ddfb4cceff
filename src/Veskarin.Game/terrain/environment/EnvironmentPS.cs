/*
 * Keeps a particle emitter's box matched to the terrain's bounds and its object active only in the
 * 3D view. Camera events switch it, and terrain edits refit it.
 */
namespace Tovrin.Environment;

/// <summary>Weather particles such as snowfall, which cover the terrain in the 3D view only.</summary>
public sealed class EnvironmentPS : Component
{
    private readonly Listeners mListeners = new();

    protected override void OnCreate()
    {
        mListeners.On(GameEvent.Camera2D, hide).On(GameEvent.Camera3D, show)
            .On(GameEvent.MapEditorTerrainChanged, fitToTerrain);
        fitToTerrain();
    }

    protected override void OnStart()
    {
        if (CameraControllerNew.CurrentCameraMode == CameraGameMode.twod)
            hide();
    }

    /// <summary>
    /// Listening ends only here, not in hide, so the Camera3D event can still reactivate the hidden
    /// object.
    /// </summary>
    protected override void OnDestroy() => mListeners.Stop();

    private void hide() => Owner.SetActive(false);

    private void show()
    {
        fitToTerrain();
        Owner.SetActive(true);
    }

    private void fitToTerrain()
    {
        var (emitter, terrain) = (Owner.Get<ParticleEmitter>(), PlayTerrainBlock.GetBounds());
        // Centred on the terrain's top: ground from 0 to 40 gives a box from 20 to 60.
        emitter.BoxCentre = terrain.Centre with { Y = terrain.Max.Y };
        emitter.BoxSize = terrain.Size;
    }
}
