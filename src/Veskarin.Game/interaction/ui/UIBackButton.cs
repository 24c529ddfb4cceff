namespace Tovrin.UI;

/// <summary>The one back button, shown while there is a panel to go back to.</summary>
public sealed class UIBackButton : UIHideShowElement
{
    private Action? mAction;

    internal override bool CountsAsOpenUi => false;

    public void Show(Action action)
    {
        ButtonAction(action);
        Show();
    }

    public void ButtonAction(Action? action) => mAction = action;

    public Action? GetAction() => mAction;

    public void Click()
    {
        // Once a level has begun to load, the hide is only queued, but there is already nothing to go back to.
        if (mCurrentState == UIState.show && effectiveState == UIState.show)
            mAction?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.FindInChildren<Button>()!.Clicked += Click;
    }
}
