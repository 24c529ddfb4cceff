namespace Tovrin.UI;

/// <summary>A panel that asks something, and closes itself by going back once it has its answer.</summary>
public abstract class Dialog : UIPanel
{
    public Label titleText = null!;

    protected void open(string title)
    {
        LanguageManager.SetText(titleText, title);
        UIManager.ShowPanel<UIPanel>(id);
    }

    protected void answer(Action? callback)
    {
        callback?.Invoke();

        // Going back now would close whatever the callback has just opened.
        if (UIManager.GetCurrentUIPanel() == this)
            backButton.Click();
        else
            UIManager.ForgetWayBackTo(this);
    }
}
