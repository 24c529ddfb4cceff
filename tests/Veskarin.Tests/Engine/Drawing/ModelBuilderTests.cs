/*
 * Builds models and checks their meshes by geometry instead of by listed vertices. The Shapes
 * table pairs a recipe with its expected volume, and one theory runs through it by name. Other
 * tests check the bounds after placing and the face normals of a dome. All of them rely on the
 * corner order of the triangles, which decides where a face looks.
 */
namespace Veskarin.Tests.Drawing;

/// <summary>The shapes that models are made of, and how they are placed.</summary>
public sealed class ModelBuilderTests
{
    private static readonly Color Any = Color.White;

    /// <summary>
    /// The volumes are worked out by hand and are those of the round shapes; 64 sides come close
    /// enough. The torus is 2 x pi² x 2 x 0.5² = 9.87. The strut is 3 long, and four sides at
    /// radius 1 make a square of area 2, so 6. The prisms are an L of area 3, 2 deep, with its
    /// corners listed in either direction. One box, mirrored and then repeated three times, makes
    /// 6.
    /// </summary>
    private static readonly Dictionary<string, (Func<ModelBuilder, ModelBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (model => model.Box(Any, 1, 2, 3), 6),
        ["bevelled box"] = (model => model.BevelledBox(Any, 2, 2, 2, bevel: 0.1f), 7.88f),
        ["cylinder"] = (model => model.Cylinder(Any, 1, 2, sides: 64), 6.28f),
        ["disc"] = (model => model.Disc(Any, 1, 2, sides: 64), 6.28f),
        ["cone"] = (model => model.Cone(Any, 1, 3, sides: 64), 3.14f),
        ["sphere"] = (model => model.Sphere(Any, 1, sides: 64), 4.19f),
        ["dome"] = (model => model.Dome(Any, 1, sides: 64), 2.09f),
        ["torus"] = (model => model.Torus(Any, 2, 0.5f, sides: 64, tubeSides: 64), 9.87f),
        ["downward strut"] = (model => model.Strut(Any, new(1, 3, 0), new(1, 0, 0), 1, sides: 4), 6),
        ["concave prism"] = (model => model.Prism(Any, 2, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6),
        ["clockwise prism"] = (model => model.Prism(Any, 2, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 6),
        ["mirrored and repeated"] = (model => model.Box(Any, 1, 1, 1).At(2, 0).Mirrored().Repeated(3, y: 2), 6),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // A hole or a face turned inside out changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Shapes_are_closed_and_face_outwards(string name)
    {
        var mesh = Shapes[name].Build(new ModelBuilder()).At(7, 5, 3).Build().Mesh;

        // Each triangle forms a tetrahedron with the origin, and its signed volume is a sixth of
        // the triple product. On a closed mesh the parts outside cancel out and the enclosed
        // volume is left, positive when the faces look outwards.
        var volume = mesh.Triangles.Select(i => mesh.Vertices[i]).Chunk(3)
            .Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);

        Assert.Equal(Shapes[name].Volume, volume, 0.04f);
    }

    [Fact]
    public void Placing_acts_on_the_last_shape_and_turns_it_where_it_stands()
    {
        var jacket = new Material();

        var model = new ModelBuilder().Box(Any, 1, 1, 1).Box(jacket, 4, 2, 1).At(10, 0).Turned(z: 90).Build();

        // The second box is 4 x 2 and stands on end after the turn, so it spans 9 to 11 in X and
        // -2 to 2 in Y. Turned about the origin instead, it would have ended up around Y 10.
        Assert.Equal(0, Vector3.Distance(new(-0.5f, -2, -0.5f), model.Mesh.Bounds.Min), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(11, 2, 0.5f), model.Mesh.Bounds.Max), 1e-4f);
        Assert.Same(jacket, model.Materials[1]);
    }

    [Fact]
    public void A_dome_without_a_floor_loses_only_the_faces_that_look_down()
    {
        var floored = Normals(new ModelBuilder().Dome(Any, 1, sides: 8).Build().Mesh);
        var open = Normals(new ModelBuilder().Dome(Any, 1, sides: 8, floored: false).Build().Mesh);

        // The order counts too: the open dome must list its remaining faces as the floored one
        // does.
        Assert.Equal(floored.Where(normal => normal.Y > -0.99f), open);
        Assert.True(floored.Length > open.Length);
    }

    /// <summary>
    /// Gives one unit normal per triangle, in mesh order, from the cross product of two edges. A
    /// triangle without area would give NaN.
    /// </summary>
    private static Vector3[] Normals(Mesh mesh) =>
    [
        .. mesh.Triangles.Select(i => mesh.Vertices[i]).Chunk(3)
            .Select(face => Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]))),
    ];
}
