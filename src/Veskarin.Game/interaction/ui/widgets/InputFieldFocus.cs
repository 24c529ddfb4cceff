namespace Tovrin.UI;

/// <summary>Keeps the game's controls quiet while the player types in the field on its object.</summary>
public sealed class InputFieldFocus : Component, ISelectListener, IHoverListener
{
    public void OnSelect() => InputManager.BeginUiPanelFocus(this);

    public void OnDeselect() => InputManager.EndUiPanelFocus(this);

    public void OnHoverEnter() => InputManager.Subscribe(hovering, ActionPriority.Low);

    public void OnHoverExit() => InputManager.UnSubscribe(hovering, ActionPriority.Low);

    protected override void OnDisable()
    {
        OnDeselect();
        OnHoverExit();
    }

    private void hovering() => CursorManager.AddCursor(CursorType.UI_text);
}
