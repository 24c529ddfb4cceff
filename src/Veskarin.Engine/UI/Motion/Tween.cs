namespace Veskarin.Engine.UI;

/// <summary>Routines that change something smoothly in real time.</summary>
public static class Tween
{
    /// <summary>
    /// Calls <paramref name="apply"/> each frame with the eased progress: 0 at once, exactly 1 at the end.
    /// </summary>
    public static IEnumerator<Wait> Run(float seconds, Func<float, float> ease, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }

    public static IEnumerator<Wait> Scale(Transform target, Vector3 to, float seconds, Func<float, float> ease)
    {
        var from = target.LocalScale;
        return Run(seconds, ease, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }
}
