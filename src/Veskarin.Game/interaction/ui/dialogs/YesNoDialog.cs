/*
 * Keeps the two callbacks of the latest Show, either of which may be null, and hands the clicked
 * button's one to answer, which runs it and then closes the dialog.
 */
namespace Tovrin.UI;

/// <summary>A question. Going back from it gives neither answer.</summary>
public sealed class YesNoDialog : Dialog
{
    public Button yesButton = null!;
    public Button noButton = null!;

    private Action? mYesCallback;
    private Action? mNoCallback;

    public void Show(string title, Action? yes, Action? no = null)
    {
        (mYesCallback, mNoCallback) = (yes, no);
        open(title);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked += () => answer(mYesCallback);
        noButton.Clicked += () => answer(mNoCallback);
    }
}
