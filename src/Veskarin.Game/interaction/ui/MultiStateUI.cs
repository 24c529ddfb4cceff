namespace Tovrin.UI;

/// <summary>An element with several shown modes, each a value of an enumeration, which name its triggers.</summary>
public class MultiStateUI : UIHideShowElement
{
    protected Enum? mCurrentMode;

    private Enum? mQueuedMode;

    public override void Show() => setState(UIState.show, mCurrentMode);

    public void Show(Enum mode) => setState(UIState.show, mode);

    public override bool Hide()
    {
        if (mCurrentMode == null)
            return false;
        setState(UIState.hide, mCurrentMode);
        return true;
    }

    public virtual void setState(UIState state, Enum? mode)
    {
        var from = mSendTrigger ? mQueuedMode : mCurrentMode;
        if (state == effectiveState && Equals(from, mode))
            return;

        var trigger = state == effectiveState ? $"{from}-to-{mode}"
            : state == UIState.show ? $"show-to-{mode}"
            : $"hide-from-{from}";

        // A queued show that this request replaces must still bring the element in.
        if (state == effectiveState && state != mCurrentState)
            trigger = state == UIState.show ? $"show-to-{mode}" : $"hide-from-{mCurrentMode}";
        mQueuedMode = mode;
        sendTrigger(trigger, state, () => mCurrentMode = mode);
        debugLogFormat("Calling trigger {0}", trigger);
    }
}
