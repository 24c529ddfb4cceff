/*
 * Swaps the publishing panel for a free view of the level, then brings it back. Show lends the
 * shared back button an action that runs Hide, and both the menu key and a taken picture leave
 * through that click. Hide resets camera and build.
 */
using Tovrin.Steam.Workshop;

/// <summary>
/// Frames the level's picture: the publishing panel steps aside, the player moves the view, hides the build if they
/// like, and takes the picture.
/// </summary>
public sealed class WorkshopImagePanel : UIPanel
{
    public WorkshopItemPopup workshopItemPopup = null!;
    public WorkshopUploadPanelUI uploadPanel = null!;
    public Button takeImageButton = null!;
    public Button showHideSolutionButton = null!;
    public Button toggleCameraButton = null!;

    private bool showingSolution = true;
    private Action? mStoredAction;

    public override void Show()
    {
        uploadPanel.Hide();
        base.Show();
        // Read before the button gets this panel's action, so that Hide can put the earlier one
        // back.
        mStoredAction = backButton.GetAction();
        backButton.Show(() => Hide());
        showingSolution = true;
    }

    public override bool Hide()
    {
        // Hiding a panel that is not shown must not reopen the publishing panel or replace the
        // button's action.
        if (effectiveState != UIState.show)
            return base.Hide();
        var hidden = base.Hide();
        CameraControllerNew.SetCameraMode(CameraGameMode.threed);
        WorkshopItemPopup.SolutionHider(true);
        // Not Open, which would reset the form and lose the typed texts.
        uploadPanel.Show();
        backButton.ButtonAction(mStoredAction);
        return hidden;
    }

    public void TakeImage()
    {
        // Here, since the form is put away while the level is framed.
        StartRoutine(workshopItemPopup.takeScreenshot());
        StartRoutine(backAfterTwoFrames());
    }

    public void ShowHideSolution()
    {
        showingSolution = !showingSolution;
        WorkshopItemPopup.SolutionHider(showingSolution);
    }

    public static void ToggleCamera() => CameraManager.ToggleCamera();

    protected override void OnCreate()
    {
        base.OnCreate();
        takeImageButton.Clicked += TakeImage;
        showHideSolutionButton.Clicked += ShowHideSolution;
        toggleCameraButton.Clicked += ToggleCamera;
    }

    protected override void inputEvents()
    {
        if (InputManager.Take(InputControl.MenuBack))
            backButton.Click();
    }

    private static IEnumerator<Wait> backAfterTwoFrames()
    {
        // The capture waits for the end of a frame; leaving at once could put a hidden build back
        // into the picture.
        yield return Wait.Frame;
        yield return Wait.Frame;
        backButton.Click();
    }
}
