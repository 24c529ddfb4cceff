/*
 * Puts a message at the centre of the screen or at the pointer, lets it drift while it fades in
 * and out, then turns its canvas off. While enabled, it listens for the events in eventMessages,
 * and each calls showPopup with its message. showPopup stops the running show routine before
 * starting another, so a new message replaces the one on screen.
 */
namespace Tovrin.UI;

/// <summary>A message that floats up for a moment when one of its events fires.</summary>
public sealed class UITextPopup : Component
{
    private const float EdgeMargin = 100;

    public bool centreOfScreen;
    public float showTime = 2;
    public float fadeTime = 0.25f;
    public FloatDirection floatDirection;

    /// <summary>Pixels a frame.</summary>
    public float floatingSpeed;

    public List<EventMessagePair> eventMessages = [];

    private readonly Listeners mRegisteredEvents = new();
    private Label mText = null!;

    public enum FloatDirection
    {
        none,
        up,
        down,
        left,
        right,
    }

    private Vector2 drift => floatingSpeed * floatDirection switch
    {
        FloatDirection.up => Vector2.UnitY,
        FloatDirection.down => -Vector2.UnitY,
        FloatDirection.left => -Vector2.UnitX,
        FloatDirection.right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public void showPopup(LanguageKey message)
    {
        LanguageManager.SetText(mText, message);
        StopRoutines();
        StartRoutine(show());
    }

    protected override void OnCreate()
    {
        mText = Owner.FindInChildren<Label>()!;
        Get<Canvas>().Enabled = false;
    }

    protected override void OnEnable()
    {
        foreach (var (gameEvent, message) in eventMessages)
            mRegisteredEvents.On(gameEvent, () => showPopup(message));
    }

    protected override void OnDisable() => mRegisteredEvents.Stop();

    private IEnumerator<Wait> show()
    {
        var (canvas, group, screen) = (Get<Canvas>(), Get<CanvasGroup>(), Boot.Host.Display.Size);
        var wanted = centreOfScreen ? screen / 2 : InputManager.screenPosition;
        // Uses the size of the text just set. On a screen 1920 wide, a text 300 wide gives a limit
        // of 1620, so X starts between 100 and 1520. The drift is added afterwards and is not
        // clamped.
        var limit = screen - new Vector2(mText.PreferredWidth, mText.PreferredHeight) * canvas.ScaleFactor;
        var position = new Vector2(
            Maths.Clamp(wanted.X, EdgeMargin, limit.X - EdgeMargin),
            Maths.Clamp(wanted.Y, EdgeMargin, limit.Y - EdgeMargin));
        canvas.Enabled = true;
        for (var elapsed = 0f; elapsed < showTime; elapsed += Clock.RealDelta)
        {
            Get<UiRect>().ScreenPosition = position += drift;
            // With the default times, alpha is 0.5 at 0.125 seconds, 1 from 0.25 to 1.75, and
            // falls again until 2. A fadeTime of 0 skips the division and shows the text at full
            // strength.
            group.Alpha = fadeTime > 0 ? Maths.Clamp01(MathF.Min(elapsed, showTime - elapsed) / fadeTime) : 1;
            yield return Wait.Frame;
        }

        canvas.Enabled = false;
    }

    public sealed record EventMessagePair(GameEvent gameEvent, LanguageKey message);
}
