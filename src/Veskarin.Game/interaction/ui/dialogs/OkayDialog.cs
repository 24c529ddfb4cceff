namespace Tovrin.UI;

/// <summary>A message with one button.</summary>
public sealed class OkayDialog : Dialog
{
    public Button okayButton = null!;

    private Action? mOkayCallback;

    public void Show(string title, Action? okay = null)
    {
        mOkayCallback = okay;
        open(title);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        okayButton.Clicked += () => answer(mOkayCallback);
    }
}
