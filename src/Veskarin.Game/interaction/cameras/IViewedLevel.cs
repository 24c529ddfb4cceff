namespace Tovrin;

/// <summary>What the views need of the open level: the ground that they keep over, and what the building views frame.</summary>
public interface IViewedLevel
{
    /// <summary>The playable ground; empty while it has no blocks.</summary>
    Bounds PlayBounds();

    /// <summary>The points that the flat view frames: the marked map items, and the hollows between them.</summary>
    List<Vector2> PointsFor2D();

    /// <summary>The points that the 3D view frames.</summary>
    List<Vector2> PointsFor3D();

    /// <summary>The middle and the width of the slope, framed when fewer than two points are marked.</summary>
    (Vector2 Centre, float Width) WholeSlope();
}
