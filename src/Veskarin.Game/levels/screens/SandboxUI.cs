using System.Globalization;

namespace Tovrin.Sandbox;

/// <summary>The level editor's screen: its bars of commands, and the tabs that open its panels.</summary>
public sealed class SandboxUI : UIPanel
{
    public SandboxPanelToggleGroup panelToggleGroup = null!;
    public Button undoButton = null!;
    public Button redoButton = null!;
    public Button gridButton = null!;

    /// <summary>Says where the levels are when the system cannot show their folder, which is {0}.</summary>
    public LanguageKey folderNotShownMessage = new();

    /// <summary>A controller is walking the screen's buttons instead of moving the cursor.</summary>
    private bool mButtonsHaveFocus;

    public static void NewMap() => CurrentLevel.guard.BeforeReplacing(StartAfresh);

    public static void SaveMap() => CurrentLevel.saver.SaveButton();

    /// <summary>Shows the folder of the player's levels or, where the system cannot, says where it is.</summary>
    public static void OpenSaveFolder()
    {
        var folder = new MorlFile(LoadLevels.SandboxFolder).FullPath;
        if (!Boot.Host.OpenFolder(folder))
            UIManager.GetUI<OkayDialog>().Show(string.Format(
                CultureInfo.InvariantCulture, UIManager.GetUI<SandboxUI>().folderNotShownMessage.Get(), folder));
    }

    public override void OnShow()
    {
        base.OnShow();
        mButtonsHaveFocus = false;
        MenuItemController.UnSubscribeFromInputs();
        panelToggleGroup.ReopenLast();
    }

    public override void OnHide()
    {
        base.OnHide();
        panelToggleGroup.PutAway();
    }

    protected override void inputEvents()
    {
        base.inputEvents();
        undoButton.Interactable = UndoManager.CanUndo;
        redoButton.Interactable = UndoManager.CanRedo;
        gridButton.Lit = Grid.Enabled;

        if (Take(InputControl.SandboxPanelToggle))
            SetFocus(!mButtonsHaveFocus);
        else if (mButtonsHaveFocus && !MenuItemController.inDropdown && Take(InputControl.MenuBack))
            StepBack();
    }

    private static bool Take(InputControl control) => InputManager.Take(control, ignoreUI: true);

    private static void StartAfresh()
    {
        // What was built on the old level while trying it is in its record, but not yet in its file.
        CurrentLevel.AutoSave();
        UndoManager.AddUndoPoint();
        MapEditor.instance.NewMap();
        CameraControllerNew.ReframeLevel();
    }

    private void StepBack()
    {
        if (panelToggleGroup.open is null)
            SetFocus(false);
        panelToggleGroup.CloseAllPanels();
    }

    private void SetFocus(bool onButtons)
    {
        mButtonsHaveFocus = onButtons;
        if (onButtons)
        {
            MenuItemController.GiveMeNavigation(Owner);
            return;
        }

        MenuItemController.ClearHistory();
        MenuItemController.UnSubscribeFromInputs();
        panelToggleGroup.CloseAllPanels();
    }
}
