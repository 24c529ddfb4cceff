namespace Tovrin.Lifts;

/// <summary>
/// Swings a new item's model into view as if it came round the hut's wheel. The body is there at once.
/// </summary>
public sealed class RopeItemEntrance : Component
{
    public float duration = 0.16f;

    private float age;

    /// <summary>Has the entrance play again the next time that the item comes into play.</summary>
    public void Rewind() => (age, Enabled) = (0, true);

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        age += Clock.GameDelta;
        Show(Maths.SmoothStep(0, 1, age / duration));
        Enabled = age < duration;
    }

    private void Show(float progress) => Owner.Turned(y: 80 * (1 - progress)).Scaled(Maths.Lerp(0.2f, 1, progress));
}
