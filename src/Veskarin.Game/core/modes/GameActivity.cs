namespace Tovrin.Core;

/// <summary>Tells whether the game is in the middle of something that a player would wait for.</summary>
public static class GameActivity
{
    public static bool IsBusy =>
        GameModeManager.known is not { ready: true }
        || InputManager.ignoreInput
        || UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha > 0
        || CameraControllerNew.inTransition
        || MapEditor.GetMode<TerrainEditMode>().isRedrawing;
}
