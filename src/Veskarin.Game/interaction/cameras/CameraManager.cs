/*
 * Listens for the toggle key while enabled, ignores it in the main menu, and otherwise asks
 * CameraControllerNew for the other view.
 */
namespace Tovrin;

/// <summary>Switches between the 2D and the 3D view on the player's key.</summary>
public sealed class CameraManager : SingletonB<CameraManager>
{
    public const float FieldOfView2D = 3;
    public const float FieldOfView3D = 35;

    public bool is2d;

    public static void ToggleCamera()
    {
        // The lens decides when it matches a view exactly. Part-way through a move, say at 20
        // degrees, the current mode decides instead: twod gives 3D, and any other mode gives 2D.
        instance.is2d = CameraControllerNew.mainCamera.FieldOfView switch
        {
            FieldOfView3D => true,
            FieldOfView2D => false,
            _ => CameraControllerNew.CurrentCameraMode != CameraGameMode.twod,
        };
        CameraControllerNew.SetCameraMode(instance.is2d ? CameraGameMode.twod : CameraGameMode.threed);
    }

    protected override void OnEnable() => InputManager.Subscribe(input, ActionPriority.Low);

    protected override void OnDisable() => InputManager.UnSubscribe(input, ActionPriority.Low);

    private void input()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.MainMenu
            && InputManager.GetInput(InputControl.ToggleCamera))
        {
            ToggleCamera();
        }
    }
}
