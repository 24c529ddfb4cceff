/*
 * Shows itself by counting the active rows under innerParent, which the BottomToolbox components
 * switch on and off. It also owns the controller focus for those rows: ToolboxToggle takes or
 * gives it up, MenuBack gives it up, and hiding the panel always releases it.
 */
namespace Tovrin.Builder;

/// <summary>The panel that holds the settings toolboxes' rows, shown while any of them is on.</summary>
public sealed class DefaultToolbox : Toolbox
{
    public SceneObject innerParent = null!;
    public TurboSpeedJumpToolbox turboSpeedJumpToolbox = null!;

    private bool mHasFocus;

    public int rowsOn
    {
        get
        {
            int count = 0;
            // Counts a row's own active flag, so rows still count while the panel around them is
            // hidden; otherwise the panel could not come back.
            foreach (SceneObject row in innerParent.Children)
                count += row.IsSelfActive ? 1 : 0;
            return count;
        }
    }

    protected override bool isWanted => rowsOn > 0;

    public override void OnHide()
    {
        base.OnHide();
        setFocus(false);
    }

    protected override void inputEvents()
    {
        // These share their buttons with moving around the rows.
        if (mHasFocus)
        {
            InputManager.UseControl(InputControl.Undo);
            InputManager.UseControl(InputControl.Redo);
            InputManager.UseControl(InputControl.StartStopSimulation);
        }

        if (BuildInput.TakeAnywhere(InputControl.ToolboxToggle))
            setFocus(!mHasFocus);
        else if (mHasFocus && BuildInput.TakeAnywhere(InputControl.MenuBack))
            setFocus(false);
    }

    private void setFocus(bool focused)
    {
        // Keeps GiveMeNavigation and EndPopup in pairs: OnHide asks for no focus even when there
        // was none, and must not end a popup that this panel did not begin.
        if (focused == mHasFocus)
            return;

        mHasFocus = focused;
        if (focused)
            MenuItemController.GiveMeNavigation(innerParent, popup: true);
        else
            MenuItemController.EndPopup();
    }
}
