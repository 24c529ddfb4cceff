namespace Veskarin.Engine.Drawing;

/// <summary>Builds a low-poly model: name a shape (see <see cref="ModelShapes"/>), then place and finish it.</summary>
/// <example><code>
/// new ModelBuilder("Signpost")
///     .Cylinder(brown, radius: 0.1f, height: 2).At(0, 1, 0)
///     .BevelledBox(red, 1.2f, 0.5f, 0.1f, bevel: 0.03f, edges: ink).At(0, 1.8f, -0.1f).Turned(z: 8).Capped(white)
///     .Build();
/// </code></example>
public sealed class ModelBuilder(string name = "Model")
{
    private readonly List<Face> faces = [];
    private int shapeStart;
    private Vector3 pivot;

    /// <summary>Starts a new shape from faces of any kind.</summary>
    public ModelBuilder Shape(IEnumerable<Face> shape, Matrix4x4? placement = null)
    {
        (shapeStart, pivot) = (faces.Count, placement?.Translation ?? default);
        faces.AddRange(placement is { } move ? shape.Select(face => face.Moved(move)) : shape);
        return this;
    }

    /// <summary>Adds several shapes that are then placed and finished as one.</summary>
    public ModelBuilder Group(Action<ModelBuilder> build)
    {
        var group = new ModelBuilder();
        build(group);
        return Group(group);
    }

    public ModelBuilder Group(ModelBuilder group) => Shape(group.faces);

    /// <summary>Moves the last shape by this much from where it was made.</summary>
    public ModelBuilder At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public ModelBuilder At(Vector3 offset)
    {
        pivot += offset;
        return Change(face => face.Moved(Matrix4x4.CreateTranslation(offset)));
    }

    /// <summary>Turns the last shape where it stands, in degrees: about z, then x, then y.</summary>
    public ModelBuilder Turned(float x = 0, float y = 0, float z = 0) =>
        AboutPivot(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

    /// <summary>Stretches the last shape where it stands.</summary>
    public ModelBuilder Scaled(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    public ModelBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Adds the last shape's mirror image on the other side of the model's origin.</summary>
    public ModelBuilder Mirrored(Axis axis = Axis.X) =>
        Copied(2, _ => Matrix4x4.CreateScale(Vector3.One.WithElement((int)axis, -1)));

    /// <summary>Makes a row of the last shape, so many in all.</summary>
    public ModelBuilder Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Copied(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Makes a ring of the last shape about an axis through the model's origin, so many in all.</summary>
    public ModelBuilder Around(int count, Axis axis = Axis.Z) =>
        Copied(
            count, i => Matrix4x4.CreateFromAxisAngle(Vector3.Zero.WithElement((int)axis, 1), MathF.Tau * i / count));

    /// <summary>Lets the last shape shine in its own colour, even at night.</summary>
    public ModelBuilder Glowing(float strength = 0.7f) => Change(face => face with { Glow = strength });

    /// <summary>Repaints the last shape's faces that look up, and are no steeper than so many degrees: snow.</summary>
    public ModelBuilder Capped(Paint paint, float maxSlope = 45) =>
        Painted(paint, face => face.Normal.Y >= MathF.Cos(float.DegreesToRadians(maxSlope)));

    public ModelBuilder Painted(Paint paint, Func<Face, bool> where) =>
        Change(face => where(face) ? face with { Paint = paint } : face);

    /// <summary>Pushes the last shape's corners about by up to this distance: a sphere becomes a boulder.</summary>
    public ModelBuilder Roughened(float distance, int seed = 0)
    {
        return Change(face => face with { A = Push(face.A), B = Push(face.B), C = Push(face.C) });

        Vector3 Push(Vector3 corner) => corner + Scatter(corner, seed) * distance;
    }

    /// <summary>Makes each face of the last shape a little lighter or darker, by up to this share.</summary>
    public ModelBuilder Mottled(float share = 0.06f, int seed = 0) => Change(face =>
    {
        var (color, factor) = (face.Paint.Color, 1 + Scatter(face.Centre, seed).X * share);
        return face with { Paint = face.Paint with { Color = color.Shaded(factor) } };
    });

    /// <summary>
    /// Welds the faces into a mesh: a sub-mesh for all colours, and one for each material, in order of first use.
    /// </summary>
    public Model Build()
    {
        var vertices = new OrderedDictionary<(Vector3 Position, Color Color, float Glow), int>();
        var groups = faces.GroupBy(face => face.Paint.Material).ToList();
        int[][] subMeshes = [.. groups.Select(group => group.SelectMany(CornersOf).ToArray())];
        var mesh = new Mesh(name, [.. vertices.Keys.Select(vertex => vertex.Position)], subMeshes)
        {
            IsAsset = true,
            Colors = [.. vertices.Keys.Select(vertex => vertex.Color)],
            Emissions = faces.Exists(face => face.Glow > 0)
                ? [.. vertices.Keys.Select(vertex => vertex.Color.Shaded(vertex.Glow))]
                : [],
        };
        return new Model(mesh, [.. groups.Select(group => group.Key ?? new Material { Name = name })]);

        int[] CornersOf(Face face) => [IndexOf(face.A, face), IndexOf(face.B, face), IndexOf(face.C, face)];

        int IndexOf(Vector3 corner, Face face)
        {
            vertices.TryAdd((corner, face.Paint.Color, face.Glow), vertices.Count, out var index);
            return index;
        }
    }

    /// <summary>
    /// Three numbers between -1 and 1 that depend on the place alone, so that shared corners stay shared.
    /// </summary>
    private static Vector3 Scatter(Vector3 place, int seed)
    {
        var cell = Vector3.Round(place * 512);
        var dice =
            new Random(((int)cell.X * 73856093) ^ ((int)cell.Y * 19349663) ^ ((int)cell.Z * 83492791) ^ (seed * 7919));
        return new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 2 - Vector3.One;
    }

    private ModelBuilder AboutPivot(Matrix4x4 change)
    {
        var move = Matrix4x4.CreateTranslation(-pivot) * change * Matrix4x4.CreateTranslation(pivot);
        return Change(face => face.Moved(move));
    }

    private ModelBuilder Copied(int count, Func<int, Matrix4x4> placementOf)
    {
        var shape = faces[shapeStart..];
        faces.AddRange(Enumerable.Range(1, Math.Max(0, count - 1))
            .SelectMany(i => shape.Select(face => face.Moved(placementOf(i)))));
        return this;
    }

    private ModelBuilder Change(Func<Face, Face> change)
    {
        for (var i = shapeStart; i < faces.Count; i++)
            faces[i] = change(faces[i]);

        return this;
    }
}
