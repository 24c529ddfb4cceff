namespace Tovrin.TerrainGeneration;

/// <summary>The cubic curve between two neighbouring knots of a slope.</summary>
public readonly record struct BezierSegment(Vector2 Start, Vector2 Control1, Vector2 Control2, Vector2 End)
{
    public Vector2 getBezierPoint(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * u * Start + 3 * u * u * t * Control1 + 3 * u * t * t * Control2 + t * t * t * End;
    }
}
