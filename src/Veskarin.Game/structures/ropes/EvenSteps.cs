namespace Tovrin.Builder;

/// <summary>Walks a polyline from its first point in equal steps, which carry on round its corners.</summary>
internal struct EvenSteps(List<Vector2> points, float step)
{
    private int leg;
    private float along;

    public (Vector2 Position, Vector2 Direction) Current { get; private set; }

    public readonly EvenSteps GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; step > 0 && leg + 1 < points.Count; leg++)
        {
            var (from, to) = (points[leg], points[leg + 1]);
            var length = Vector2.Distance(from, to);
            if (along < length)
            {
                Current = (Vector2.Lerp(from, to, along / length), to - from);
                along += step;
                return true;
            }

            along -= length;
        }

        return false;
    }
}
