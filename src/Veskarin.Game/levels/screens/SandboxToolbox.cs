/*
 * Keeps the two toggles, their stored settings and the gizmo's handle types in step, all through
 * Switch. Showing the bar restores the toggles from the settings, and each frame's input step
 * matches the buttons to what the selection can do. Subclasses narrow isWanted to one of the two
 * views.
 */
namespace Tovrin.Sandbox;

/// <summary>The bar for the editor's selection. Its two toggles switch the gizmo's handles, and are settings.</summary>
public abstract class SandboxToolbox : ModifyableToolbox
{
    private const string RotateSetting = "rotateToggle";
    private const string ScaleSetting = "scaleToggle";

    public Toggle rotateToggle = null!;
    public Toggle scaleToggle = null!;
    public Button flipXButton = null!;
    public Button flipYButton = null!;

    protected static SelectedItems selection => CurrentLevel.items.selection;

    protected static bool in2D => CameraControllerNew.CurrentCameraMode == CameraGameMode.twod;

    protected override bool isWanted => onlyMapItemsSelected && !inBuildMode;

    public override void OnShow()
    {
        base.OnShow();
        // Switch is called directly, so the gizmo gets its handles even if the toggle already has
        // the stored value.
        Switch(rotateToggle, GameSettings.GetBool(RotateSetting, false));
        Switch(scaleToggle, GameSettings.GetBool(ScaleSetting, false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rotateToggle.Changed += on => Switch(rotateToggle, on);
        scaleToggle.Changed += on => Switch(scaleToggle, on);
    }

    protected override void inputEvents()
    {
        base.inputEvents();

        // The bar is still shown in the frame in which the selection empties.
        if (!isWanted)
            return;

        flipXButton.Interactable = selection.canFlipX;
        flipYButton.Interactable = selection.canFlipY;
        rotateToggle.Interactable = selection.canRotateZ;
        scaleToggle.Interactable = selection.canScale;
        // Turns scaling off, not just grey, for a selection that cannot scale. The change goes
        // through Switch and is stored, so scaling stays off for the next selection; rotation is
        // only disabled.
        scaleToggle.IsOn &= selection.canScale;
    }

    /// <summary>
    /// Sets the toggle silently, since raising Changed here would call this method again.
    /// </summary>
    private void Switch(Toggle toggle, bool on)
    {
        var (setting, handle) = toggle == rotateToggle
            ? (RotateSetting, RuntimeTransformTool.Type.Rotate)
            : (ScaleSetting, RuntimeTransformTool.Type.Scale);
        toggle.SetSilently(on);
        GameSettings.SetBool(setting, on);
        if (on)
            RuntimeTransformTool.AddType(handle);
        else
            RuntimeTransformTool.RemoveType(handle);
    }
}
