namespace Tovrin.Tutorials.Actions;

/// <summary>The travel of a ghost from a start point to an end point, over and over, in real time.</summary>
public static class GhostGrowth
{
    /// <summary>
    /// Moves the point from start to end at the speed, telling where it is each frame. Once it has arrived it stops
    /// if the action has passed by then, and starts again from the start if not; a pass never cuts a travel short.
    /// </summary>
    public static IEnumerator<Wait> Run(
        Vector3 start, Vector3 end, Func<float> speed, Func<bool> passed, Action<Vector3> show)
    {
        var at = start;
        while (true)
        {
            at = TutorialGhost.Towards(at, end, speed() * Clock.RealDelta);
            show(at);
            yield return Wait.Frame;
            if (!TutorialGhost.Reached(at, end))
                continue;
            if (passed())
                yield break;
            at = start;
        }
    }
}
