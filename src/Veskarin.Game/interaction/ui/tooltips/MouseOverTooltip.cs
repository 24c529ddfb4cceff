/*
 * Waits a short while after the pointer arrives, then finds the balloon and passes itself over, so
 * that the balloon can read label and colour. Leaving or being disabled ends both the wait and the
 * showing.
 */
namespace Tovrin.Tooltip;

/// <summary>Offers the tooltip balloon a text, and the key for its control, when the pointer rests on it.</summary>
public class MouseOverTooltip : Component, IHoverListener
{
    private const float delayTime = 0.3f;

    public LanguageKey languageKey = new();
    public Color colour = Color.Green;
    public Color keyBindingColour = new(1, 0.45f, 0);
    public InputControl inputControl;
    public bool isEnabled = true;

    private MouseTooltip? mBalloon;

    public string? overrideText { get; set; }

    public string text => overrideText ?? languageKey.Get();

    /// <summary>
    /// Without a bound key this is the text alone; otherwise the binding goes on a second line,
    /// tinted by the first six hex digits.
    /// </summary>
    public string label => InputManager.GetKeyBinding(inputControl) is { Length: > 0 } binding
        ? $"{text}\n<color=#{keyBindingColour.ToHex()[..6]}>{binding}</color>"
        : text;

    public void OnHoverEnter()
    {
        if (isEnabled)
            StartRoutine(showAfterDelay());
    }

    public void OnHoverExit()
    {
        // Stopping the wait first keeps a hover shorter than delayTime from opening the balloon
        // afterwards.
        StopRoutines();
        mBalloon.OrNull()?.Hide();
        mBalloon = null;
    }

    protected override void OnDisable() => OnHoverExit();

    private IEnumerator<Wait> showAfterDelay()
    {
        yield return Wait.RealSeconds(delayTime);
        mBalloon = UIManager.FindUI<MouseTooltip>();
        mBalloon?.Show(this);
    }
}
