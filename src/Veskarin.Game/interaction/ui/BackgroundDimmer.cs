namespace Tovrin.UI;

/// <summary>Darkens everything behind an overlay, and can run an action once when clicked.</summary>
public sealed class BackgroundDimmer : UIPanel, IClickListener
{
    private Action? mAction;

    public void Show(SceneObject behind)
    {
        Show();
        Owner.BringToFront();
        behind.BringToFront();
    }

    public void AddAction(Action? action) => mAction = action;

    public override void OnHide()
    {
        base.OnHide();
        mAction = null;
    }

    public void OnClick()
    {
        var action = mAction;
        mAction = null;
        action?.Invoke();
    }
}
