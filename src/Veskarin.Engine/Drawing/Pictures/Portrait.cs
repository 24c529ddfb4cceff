namespace Veskarin.Engine.Drawing;

/// <summary>Paints an object by itself on a clear ground, for the UI to show. It needs no window.</summary>
public static class Portrait
{
    /// <summary>Paints the meshes of an object, which may be a dormant template's, to fill a square picture.</summary>
    /// <param name="yaw">Degrees by which it is turned to show its right side.</param>
    /// <param name="pitch">Degrees from which it is seen from above.</param>
    public static Texture Of(SceneObject subject, int size = 128, float yaw = 22, float pitch = 14)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        var parts = ShownParts(subject).Select(part => (part, Placement: part.Transform.WorldMatrix * view)).ToList();
        var frame = Bounds.Of([.. parts.SelectMany(
            placed => placed.part.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex, placed.Placement)))]);
        var scale = size * 0.92f / Math.Max(1e-4f, Math.Max(frame.Size.X, frame.Size.Y));

        var painter = new FacePainter(size, size, Daylight.Morning,
            point => (point - frame.Centre) * new Vector3(scale, scale, -1) + new Vector3(size / 2f, size / 2f, 0));
        parts.ForEach(placed => painter.Add(placed.part, placed.Placement));
        return Texture.Paint(size, size, painter.PaintOn);
    }

    private static IEnumerable<MeshRenderer> ShownParts(SceneObject subject) =>
        subject.FindAll<MeshRenderer>().Where(part => part is { Enabled: true, Mesh: not null })
            .Concat(subject.Children.Where(child => child.IsSelfActive).SelectMany(ShownParts));
}
