/*
 * Fades a canvas group in, holds it and fades it out, in a routine that the caller can wait on and
 * a subclass can replace.
 */
namespace Tovrin;

/// <summary>One logo of the start-up sequence: it fades in, stays and fades out.</summary>
public class Logo : Component
{
    private const float FadeSeconds = 1;
    private const float Growth = 1.1f;

    public LogoAnimation logoAnimation;
    public float showTime = 1;

    public enum LogoAnimation
    {
        none,
        grow,
    }

    public Routine Play() => StartRoutine(play());

    public void InstantShow()
    {
        // A fade still running would overwrite the alpha on its next step.
        StopRoutines();
        Get<CanvasGroup>().Alpha = 1;
    }

    protected virtual IEnumerator<Wait> play()
    {
        // Growth runs beside the fades and spans them both: a showTime of 1 gives 1 + 2 * 1 = 3
        // seconds.
        if (logoAnimation == LogoAnimation.grow)
            StartRoutine(
                Tween.Scale(Transform, Transform.LocalScale * Growth, showTime + 2 * FadeSeconds, Ease.Linear));
        yield return fade(0, 1);
        yield return Wait.RealSeconds(showTime);
        yield return fade(1, 0);
    }

    protected Wait fade(float from, float to) =>
        Wait.For(Tween.Run(FadeSeconds, Ease.Linear, t => Get<CanvasGroup>().Alpha = float.Lerp(from, to, t)));
}
