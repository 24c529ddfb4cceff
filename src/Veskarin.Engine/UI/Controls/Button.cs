namespace Veskarin.Engine.UI;

/// <summary>A control that does something when it is clicked or confirmed.</summary>
public class Button : Control, IClickListener, ISubmitListener
{
    public event Action? Clicked;

    /// <summary>Runs the handlers, whether or not the player could.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearClicked() => Clicked = null;

    public void OnClick()
    {
        if (IsUsable)
            Click();
    }

    public void OnSubmit() => OnClick();
}
