namespace Tovrin.UI;

/// <summary>Marks an object of the computer-only layout, which this build hides.</summary>
public sealed class PCButton : Component
{
    /// <summary>Lets the object's other components start before it is hidden.</summary>
    public bool waitForFrame;

    protected override void OnCreate()
    {
        if (!waitForFrame)
            hide();
    }

    protected override void OnStart() => StartRoutine(hideNextFrame());

    private IEnumerator<Wait> hideNextFrame()
    {
        yield return Wait.Frame;
        hide();
    }

    private void hide()
    {
        if (Find<MobileButton>() == null)
            Owner.SetActive(false);
    }
}
