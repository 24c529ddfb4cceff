namespace Tovrin.UI;

/// <summary>Fires once when pressed, and in every frame once it has been held for a while.</summary>
public sealed class UIButtonHold : Component, IPressListener
{
    public float holdTime = 0.3f;

    public event Action? onHold;

    public void OnPress(PointerEvent pointer) => StartRoutine(repeat());

    public void OnRelease(PointerEvent pointer) => StopRoutines();

    private IEnumerator<Wait> repeat()
    {
        onHold?.Invoke();
        for (var elapsed = 0f; ; elapsed += Clock.GameDelta)
        {
            if (elapsed > holdTime)
                onHold?.Invoke();
            yield return Wait.Frame;
        }
    }
}
