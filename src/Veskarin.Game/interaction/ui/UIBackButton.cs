namespace Tovrin.UI;

/// <summary>The one back button, shown while there is a panel to go back to.</summary>
public sealed class UIBackButton : UIHideShowElement
{
    private Action? mAction;

    internal override bool CountsAsOpenUi => false;

    public void Show(Action action)
    {
        mAction = action;
        Show();
    }

    public void Click()
    {
        if (mCurrentState == UIState.show)
            mAction?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.FindInChildren<Button>()!.Clicked += Click;
    }
}
