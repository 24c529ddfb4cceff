/*
 * Draws a slope from the line that SlopeBlock hands to Show: a centre line, two edge lines half a
 * depth to either side, a strip mesh between the edges and one pooled marker for each point. Show
 * may be called on every step of a drag and replaces what was drawn before. Hide takes it all
 * down, and Highlight and ShowInsertion give feedback between redraws.
 */
namespace Tovrin.Sandbox;

/// <summary>Shows a slope being edited: its line, the strip between its edges and a marker on each point.</summary>
public sealed class SlopeDrawing : Component
{
    private const int PooledMarkers = 20;

    /// <summary>Keeps the strip clear of the ground that it lies on.</summary>
    private const float StripLift = 0.05f;

    public float lineWidth = 0.3f;
    public float highlightLineWidth = 0.6f;
    public LineRenderer lr = null!;
    public LineRenderer farLineRenderer = null!;
    public LineRenderer closeLineRenderer = null!;
    public Material lineRendererMaterial = null!;
    public Template lineCurvePointTemplate = null!;

    /// <summary>Shows where a new point would go.</summary>
    public SceneObject marker = null!;

    private readonly MeshFormer mMeshFormer = new();
    private readonly List<SlopeLinePoint> mMarkers = [];
    private ComponentPool<SlopeLinePoint>? mPool;
    private SceneObject? mStrip;

    /// <summary>Made when first needed: most players never open the editor.</summary>
    private ComponentPool<SlopeLinePoint> pool => mPool ??= new ComponentPool<SlopeLinePoint>(
        PooledMarkers, lineCurvePointTemplate.Get<SlopeLinePoint>(), Owner.Child("Line Points"));

    public void Show(SlopeBlock slope, List<Vector2> line, float halfDepth)
    {
        drawLine(lr, line, slope.zPosition);
        drawLine(closeLineRenderer, line, slope.zPosition - halfDepth);
        drawLine(farLineRenderer, line, slope.zPosition + halfDepth);
        // Reads its corners from the two edge renderers, so both edge lines must be drawn first.
        drawStrip();
        drawMarkers(slope);
    }

    public void Hide()
    {
        lr.Enabled = farLineRenderer.Enabled = closeLineRenderer.Enabled = false;
        marker.SetActive(false);
        mStrip?.Destroy();
        mStrip = null;
        // Goes through the field, not the property, so that hiding never creates the pool.
        mPool?.RemoveAll();
        // Markers given back to the pool must be forgotten, or a later Show with the same count
        // would reuse them without taking them out again.
        mMarkers.Clear();
    }

    public void Highlight(bool caught) => lr.Width = caught ? highlightLineWidth : lineWidth;

    public void ShowInsertion(Vector3? position)
    {
        marker.SetActive(position.HasValue);
        if (position is { } place)
            marker.Transform.Position = place;
    }

    private void drawLine(LineRenderer renderer, List<Vector2> line, float z)
    {
        renderer.Points.Clear();
        foreach (var point in line)
            renderer.Points.Add(new Vector3(point, z));
        // Each redraw also undoes the centre line's highlight, until Highlight is called again.
        renderer.Width = lineWidth;
        renderer.Enabled = true;
    }

    private void drawStrip()
    {
        var (near, far, lift) = (closeLineRenderer.Points, farLineRenderer.Points, Vector3.UnitY * StripLift);
        mMeshFormer.SetSteepnessMaterials([lineRendererMaterial], [360]);
        mMeshFormer.BeginMesh();
        // Each pair of neighbouring points gives one face, so four points make three faces, and an
        // empty or single-point line makes none.
        for (var i = 1; i < near.Count; i++)
            mMeshFormer.MakeFace(near[i - 1] + lift, near[i] + lift, far[i] + lift, far[i - 1] + lift);

        // The strip is built anew on each call, so the previous object has to go or strips would
        // pile up under the owner.
        mStrip?.Destroy();
        mStrip = Owner.Child("MiddleMesh");
        mMeshFormer.FormMesh(mStrip, visible: true, colliders: false, shadows: false);
    }

    /// <summary>Markers stay in place while their number holds, so that a hovered one stays hovered.</summary>
    private void drawMarkers(SlopeBlock slope)
    {
        if (mMarkers.Count != slope.slopePoints.Count)
        {
            pool.RemoveAll();
            mMarkers.Clear();
            while (mMarkers.Count < slope.slopePoints.Count)
                mMarkers.Add(pool.Get());
        }

        // Runs even when the markers are kept, since positions and types can change while the
        // count does not.
        for (var i = 0; i < mMarkers.Count; i++)
            mMarkers[i].Init(i, slope, new Vector3(slope.slopePoints[i], slope.zPosition), slope.slopePointTypes[i]);
    }
}
