namespace Tovrin.UI;

/// <summary>A message with one button, which Return presses too.</summary>
public sealed class OkayDialog : Dialog
{
    public Button okayButton = null!;

    private Action? mOkayCallback;
    private int mShownInFrame;

    public void Show(string title, Action? okay = null)
    {
        (mOkayCallback, mShownInFrame) = (okay, Clock.FrameCount);
        open(title);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        okayButton.Clicked += () => answer(mOkayCallback);
    }

    /// <remarks>Not in the frame in which it was shown, whose Return may be what brought it up.</remarks>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.FrameCount > mShownInFrame && UIManager.GetCurrentUIPanel() == this
            && (Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.KeypadEnter)))
        {
            okayButton.Click();
        }
    }
}
