/*
 * Turns a GizmoFrame, which holds the gizmo's place and size for the current camera, into lines on
 * the screen overlay. Rings and horizon are circles computed in the world and projected piece by
 * piece, while the guide and the scale handle's square are laid out in pixels. It keeps colours
 * and sizes but no state of a drag: the caller says what is active and whether a ring is drawn
 * whole.
 */
namespace Tovrin.Sandbox;

/// <summary>Draws the gizmo's handles over the world.</summary>
public sealed class GizmoLook
{
    /// <summary>
    /// 72 pieces make steps of 5 degrees.
    /// </summary>
    private const int Segments = 72;
    /// <summary>
    /// Pixels to each side of the grip, so the guide is 440 long.
    /// </summary>
    private const float GuideReach = 220;

    /// <summary>The dark rim that lets a handle be seen against both sky and snow.</summary>
    private const float Edge = 1.5f;

    public Color xColourNormal = Color.Red;
    public Color yColourNormal = Color.Green;
    public Color zColourNormal = Color.Blue;
    public Color scaleNormalColour = Color.White;
    public Color activeColour = Color.Yellow;
    public Color guideLineColour = Color.Black;

    // In pixels.
    public float lineThickness = 4;
    /// <summary>
    /// Half the square's side: 9 gives a square 18 pixels wide.
    /// </summary>
    public float scaleCubeSize = 9;

    /// <summary>The outline of the ball that the rings lie on.</summary>
    public void DrawHorizon(GizmoFrame frame) =>
        Circle(frame, frame.TowardsCamera, Color.Grey, lineThickness / 3, true);

    public void DrawRing(GizmoFrame frame, Vector3 axis, bool active, bool whole)
    {
        // The first positive component decides, so the axis is expected to be X, Y or Z alone.
        var colour = axis.X > 0 ? xColourNormal : axis.Y > 0 ? yColourNormal : zColourNormal;
        // The dark ring goes underneath and is wider: with a thickness of 4 it measures 7, which
        // leaves a rim of 1.5 on either side.
        Circle(frame, axis, guideLineColour, lineThickness + 2 * Edge, whole);
        Circle(frame, axis, active ? activeColour : colour, lineThickness, whole);
    }

    public void DrawGuide(GizmoFrame frame, Vector3 grip, Vector2 direction)
    {
        // The direction must have unit length for the reach to be in pixels.
        var centre = frame.ToScreen(grip);
        ScreenOverlay.Line(
            centre - direction * GuideReach, centre + direction * GuideReach, lineThickness / 2, guideLineColour);
    }

    public void DrawScaleHandle(GizmoFrame frame, bool active)
    {
        var colour = active ? activeColour : scaleNormalColour;
        Handle(guideLineColour, Edge);
        Handle(colour, 0);

        void Handle(Color paint, float margin)
        {
            var (end, half) = (frame.ScaleHandle, Vector2.UnitX * (scaleCubeSize + margin));
            ScreenOverlay.Line(frame.ToScreen(frame.Pivot), end, lineThickness + 2 * margin, paint);
            // A stroke as thick as it is long fills a square.
            ScreenOverlay.Line(end - half, end + half, 2 * half.X, paint);
        }
    }

    private static void Circle(GizmoFrame frame, Vector3 axis, Color colour, float width, bool whole)
    {
        // Points are laid out in the XY plane, whose normal is Z, then turned so that this normal
        // falls on the axis.
        var plane = Rotations.FromTo(Vector3.UnitZ, axis);
        var from = Point(0);
        for (var i = 1; i <= Segments; i++)
        {
            var to = Point(i);
            // Judged by the piece's midpoint, so a piece is drawn or left out as a unit.
            if (whole || !frame.IsBehind((from + to) / 2))
                ScreenOverlay.Line(frame.ToScreen(from), frame.ToScreen(to), width, colour);
            from = to;
        }

        Vector3 Point(int i) =>
            frame.Pivot + plane.Rotate(Vectors.Direction(360f * i / Segments).WithZ()) * frame.Radius;
    }
}
