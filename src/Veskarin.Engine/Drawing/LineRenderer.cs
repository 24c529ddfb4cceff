using System.Runtime.InteropServices;

namespace Veskarin.Engine.Drawing;

/// <summary>Draws a ribbon through points that always faces the camera: plain, dashed or textured.</summary>
/// <remarks>
/// The material's texture is stretched once along the line, then scaled and offset as the material says.
/// </remarks>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in world space rather than the object's own.</summary>
    public bool WorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The line never looks thinner than this many pixels of a 1080-line screen.</summary>
    public float MinPixelWidth { get; set; } = 1.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour along the line, from its first point to its last.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The world length of one dash and its gap; 0 for an unbroken line.</summary>
    public float DashLength { get; set; }

    /// <summary>Scrolls the dashes: 1 moves them one whole dash and gap towards the start.</summary>
    public float DashOffset { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of(CollectionsMarshal.AsSpan(Points));
            box = WorldSpace ? box : box.Transformed(Transform.WorldMatrix);
            return box.Padded(Width / 2);
        }
    }

    protected override Material DefaultMaterial => Stage.Current.UnlitMaterial;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void SetPoints(List<Vector3> points) => SetPoints(CollectionsMarshal.AsSpan(points));
}
