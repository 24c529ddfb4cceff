namespace Tovrin.UI;

/// <summary>An unseen sheet behind something, which closes when the player clicks beside that thing.</summary>
public sealed class BackgroundClick : UIHideShowElement, IClickListener
{
    private Action? mAction;

    public void Show(SceneObject behind)
    {
        Show();
        Owner.BringToFront();
        behind.BringToFront();
    }

    public void AddAction(Action action) => mAction = action;

    public override void OnHide()
    {
        base.OnHide();
        mAction = null;
    }

    public void OnClick()
    {
        if (mAction == null)
            return;
        mAction();
        Hide();
        mAction = null;
    }
}
