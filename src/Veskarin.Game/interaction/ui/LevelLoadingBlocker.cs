namespace Tovrin.UI;

/// <summary>Keeps all input from the game while a level loads.</summary>
public sealed class LevelLoadingBlocker : UIHideShowElement
{
    internal override bool CountsAsOpenUi => false;

    public override void OnShow()
    {
        base.OnShow();
        InputManager.ignoreInput = true;
        InputManager.BeginUiPanelFocus(this);
    }

    public override void OnHide()
    {
        base.OnHide();
        InputManager.ignoreInput = false;
        InputManager.EndUiPanelFocus(this);
    }
}
