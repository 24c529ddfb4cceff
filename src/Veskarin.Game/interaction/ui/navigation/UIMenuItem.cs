namespace Tovrin.UI;

/// <summary>The base of things in a list that wrap a button and react to being pointed at or confirmed.</summary>
public class UIMenuItem : Component, IHoverListener, ISelectListener, IClickListener, ISubmitListener
{
    public bool selected { get; set; }

    public Button? button => Find<Button>();

    public bool disabled => !Owner.IsActive;

    public void AddButtonListener(Action action)
    {
        if (button != null)
            button.Clicked += action;
        else
            Find<SuperButton>()?.onClick.function += action;
    }

    public void activateButton()
    {
        if (button != null)
            button.Click();
        else
            Find<SuperButton>()?.onClick.function?.Invoke();
    }

    public virtual void OnSelect()
    {
    }

    public virtual void OnDeselect()
    {
    }

    public virtual void OnHoverEnter()
    {
    }

    public virtual void OnHoverExit()
    {
    }

    public virtual void OnClick()
    {
    }

    public virtual void OnSubmit()
    {
    }
}
