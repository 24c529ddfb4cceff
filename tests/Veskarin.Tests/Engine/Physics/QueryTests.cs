/*
 * Asks the physics world what lies at a point, along a ray or inside a shape, and checks the
 * answers against geometry worked out by hand. The tests that change a collider query again with
 * no frame run in between, since an answer must fit the scene as it stands. Their 3D rays start at
 * z = -2000 and run 5000 along Z, so they cross whatever lies near z = 0. PointerLog serves the
 * one test that runs frames, where the pointer acts through a camera.
 */
namespace Veskarin.Tests.Physics;

/// <summary>Rays, casts and overlaps, in the plane and in space.</summary>
public sealed class QueryTests : PhysicsTrial
{
    [Fact]
    public void Queries_follow_a_collider_with_no_step_in_between()
    {
        var box = Block(0, 0).Owner;
        box.Add<BoxCollider3D>();
        Expect(0, found: true);
        box.At(5, 0);
        Expect(0, found: false);
        // Twelve wide around 5, the box spans -1 to 11 and covers 0 again; the minus sign mirrors
        // it without emptying it.
        box.Scaled(-12, 1, 1);
        Expect(0, found: true);
        box.Destroy();
        Expect(5, found: false);
        Assert.True(box.Get<Collider>().Bounds.IsEmpty && box.Get<Collider3D>().Bounds.IsEmpty);

        static void Expect(float x, bool found)
        {
            Assert.Equal(found, Physics2D.OverlapPoint(new(x, 0), LayerMask.All) is not null);
            Assert.Equal(
                found, Physics3D.Raycast(new Ray(new(x, 0, -2000), Vector3.UnitZ), 5000, LayerMask.All) is not null);
        }
    }

    [Fact]
    public void Queries_follow_a_shape_or_a_parent_that_changes_with_no_step_in_between()
    {
        var parent = SceneObject.Create("Parent");
        var box = parent.Child("Box").Add<BoxCollider3D>();
        var mesh = new Mesh("Wall", [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0)], [0, 1, 2]);
        SceneObject.Create("Wall").At(20, 0).Add(new MeshCollider3D { Mesh = mesh });
        // The wall fills only the half above its diagonal; (19.5, 0.5) is (-0.5, 0.5) to the mesh,
        // which lies inside.
        Assert.Equal([true, false, true], Hits((0, 0), (10, 0), (19.5f, 0.5f)));

        box.Centre = new(10, 0, 0);
        Assert.Equal([false, true, false], Hits((0, 0), (10, 0), (10, 3)));
        box.Size = new(1, 7, 1);
        Assert.Equal([true, false], Hits((10, 3), (10, 4)));
        // The box now reaches 3.5 either side of y = 2, from -1.5 to 5.5, so 5 hits and -2 misses.
        parent.At(0, 2);
        Assert.Equal([true, false], Hits((10, 5), (10, -2)));

        // The corners are written in place, so MarkChanged has to announce them. The triangle
        // becomes (3, -1), (3, 1), (1, 1), and (22, 0.9), which is (2, 0.9) to the mesh, falls
        // inside it.
        mesh.Vertices[0].X = mesh.Vertices[1].X = 3;
        mesh.MarkChanged();
        Assert.Equal([false, true], Hits((19.5f, 0.5f), (22, 0.9f)));

        static bool[] Hits(params (float X, float Y)[] places) => [.. places.Select(place =>
            Physics3D.Raycast(new Ray(new(place.X, place.Y, -2000), Vector3.UnitZ), 5000, LayerMask.All) is not null)];
    }

    [Fact]
    public void The_same_ray_asked_again_meets_a_mesh_as_it_is_now()
    {
        var mesh = new Mesh("Wall", [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0)], [0, 1, 2]);
        var wall = SceneObject.Create("Wall").Add(new MeshCollider3D { Mesh = mesh });
        var ray = new Ray(new(-0.5f, 0.5f, -2000), Vector3.UnitZ);
        // Asked twice with nothing changed in between, so that a repeated answer has to agree with
        // the first.
        Assert.Equal([0, 0], [Depth(), Depth()]);

        wall.Owner.At(0, 0, 3);
        Assert.Equal([3, 3], [Depth(), Depth()]);
        foreach (ref var corner in mesh.Vertices.AsSpan())
            corner.Z = 2;
        mesh.MarkChanged();
        // The object's own z of 3 plus the corners' 2.
        Assert.Equal(5, Depth());
        wall.Mesh = new Mesh("Far wall", [new(-1, -1, 7), new(-1, 1, 7), new(1, 1, 7)], [0, 1, 2]);
        Assert.Equal(10, Depth());

        // Turned half round, the wall fills the same box, but the ray now passes beside its one triangle.
        wall.Transform.Rotation = Rotations.AboutZ(180);
        Assert.Null(Depth());

        float? Depth() => Physics3D.Raycast(ray, 5000, LayerMask.All)?.Point.Z is { } z ? MathF.Round(z, 3) : null;
    }

    /// <summary>
    /// Both boxes are hit at distance 9.5, so order alone decides; switching the first off and on
    /// sends it behind the second.
    /// </summary>
    [Fact]
    public void Of_colliders_hit_as_near_the_nearest_hit_is_the_one_enabled_first()
    {
        var first = SceneObject.Create("First").Add<BoxCollider3D>();
        var second = SceneObject.Create("Second").Add<BoxCollider3D>();
        Assert.Same(first, Hit());
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(second, Hit());

        static Collider3D? Hit() => Physics3D.Raycast(new Ray(new(0, 0, -10), Vector3.UnitZ), 100, LayerMask.All)
            ?.Collider;
    }

    [Fact]
    public void The_ground_is_solid_and_gives_one_hit_a_ray()
    {
        var ground = Ground(MathF.Sin);
        // Doubling the points gives edges of no length, which must neither add hits nor spoil a
        // normal.
        ground.Points = [.. ground.Points.SelectMany(point => (Vector2[])[point, point])];
        var hits = new Hit2D[5];

        // A ray that starts inside hits at distance 0, even with no direction to follow.
        Assert.Equal(0, Physics2D.Raycast(new(0, -5), default, float.PositiveInfinity, LayerMask.All)?.Distance);
        // The line enters the ground at x = 0 and would cross the outline again near π, 2π and
        // onwards, yet only the first entry is reported.
        Assert.Equal(1, Physics2D.LinecastAll(new(-2, 0), new(40, 0), hits, LayerMask.All));
        Near(default, hits[0].Point);
        Near(new Vector2(-1, 1).Normalized(), hits[0].Normal);
        // The trough at -π/2 is about 1 deep, so a circle of 0.9 hangs clear, while the wide box
        // reaches past x = 0 into the slope.
        Assert.Null(Physics2D.OverlapCircle(new(-MathF.PI / 2, 0), 0.9f, LayerMask.All));
        Assert.NotNull(Physics2D.OverlapBox(new(-MathF.PI / 2, 0), new(4, 0.01f), 0, LayerMask.All));
        Assert.Null(Physics2D.OverlapPoint(new(0, -5), LayerMask.Of(3)));
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_in_order()
    {
        // Made farthest first, so that the order of making cannot pass for sorting. Near begins at
        // 9 and Middle at 18; less the cast's radius of 0.5 that is 8.5 and 17.5, and Far finds no
        // room.
        SceneObject.Create("Far").At(30, 0).Add<BoxCollider>();
        SceneObject.Create("Middle").At(20, 0).Add(new CapsuleCollider { Size = new(4, 1), Horizontal = true });
        SceneObject.Create("Near").At(10, 0).Scaled(2).Add<CircleCollider>();
        var hits = new Hit2D[2];

        Assert.Equal(2, Physics2D.CircleCastAll(default, 0.5f, Vector2.UnitX, 100, hits, LayerMask.All));
        Assert.Equal([8.5f, 17.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
    }

    /// <summary>
    /// The front face is at 9.5. At x = 1.1 a sphere of radius 1 passes 0.6 beside the edge and
    /// touches it √(1 - 0.36) = 0.8 earlier, at 8.7; at x = 1.6 it passes 1.1 away and misses.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, 9.5f)]
    [InlineData(0, 0.6f, null)]
    [InlineData(1, 0.4f, 8.5f)]
    [InlineData(1, 1.1f, 8.7f)]
    [InlineData(1, 1.6f, null)]
    public void A_sphere_meets_faces_and_edges(float radius, float x, float? distance)
    {
        SceneObject.Create("Box").At(0, 0, 10).Add<BoxCollider3D>();
        var hit = Physics3D.SphereCast(new Ray(new(x, 0, 0), Vector3.UnitZ), radius, 100, LayerMask.All);

        Assert.Equal(distance, hit is { } found ? MathF.Round(found.Distance, 3) : null);
    }

    [Fact]
    public void Turned_boxes_overlap_and_cast_by_their_real_shape()
    {
        SceneObject.Create("Box").At(1.3f, 1.3f, 10).Add<BoxCollider3D>();
        var (found, hits, half) = (new Collider3D[2], new Hit3D[2], new Vector3(2, 0.1f, 1));

        Assert.Equal(1, Physics3D.OverlapBox(new(0, 0, 10), half, Rotations.AboutZ(45), found, LayerMask.All));
        // Turned the other way, its bounding box still covers the target's near corner at (0.8,
        // 0.8), so only the real shapes can tell the two apart.
        Assert.Equal(0, Physics3D.OverlapBox(new(0, 0, 10), half, Rotations.AboutZ(-45), found, LayerMask.All));
        Assert.Equal(1, Physics3D.OverlapSphere(new(1.3f, 1.3f, 10), 0.1f, found, LayerMask.All));
        Assert.Equal(1,
            Physics3D.BoxCastAll(new Ray(default, Vector3.UnitZ), half, Rotations.AboutZ(45), 20, hits, LayerMask.All));
        Assert.Equal(8.5f, hits[0].Distance, 0.001f);
    }

    [Fact]
    public void A_mesh_is_hit_from_both_sides_and_always_reports_its_front()
    {
        // Tread i is one flat triangle at height i, from x = i to i + 1; once mirrored, tread 137
        // lies under x = -137.5.
        var steps = Enumerable.Range(0, 200)
            .SelectMany(i => (Vector3[])[new(i, i, -1), new(i, i, 1), new(i + 1, i, 0)]);
        // Mirroring reverses the winding of the triangles, yet the normal must still point up
        // whichever side is hit.
        var stairs = SceneObject.Create("Stairs").At(0, -100).Scaled(-1, 1, 1);
        stairs.Add(new MeshCollider3D { Mesh = new Mesh("Stairs", [.. steps], [.. Enumerable.Range(0, 600)]) });
        stairs.At(0, 0);

        foreach (var side in (int[])[1, -1])
        {
            var hit = Physics3D.Raycast(new Ray(new(-137.5f, 1000 * side, 0), new(0, -side, 0)), 5000, LayerMask.All);
            Assert.Equal(137, hit!.Value.Point.Y, 0.001f);
            Assert.Equal(1, hit.Value.Normal.Y, 0.001f);
        }
    }

    [Fact]
    public void The_pointer_reaches_only_the_nearest_collider()
    {
        var camera = SceneObject.Create("Camera").At(0, 0, -10).Add<Camera>();
        var far = SceneObject.Create("Far").At(0, 0, 5).With(new BoxCollider3D()).Add<PointerLog>();
        var near = SceneObject.Create("Near").With(new BoxCollider3D()).Add<PointerLog>();
        DeviceQueue.Post(DeviceEvent.PointerMove(camera.PixelSize / 2));
        DeviceQueue.Post(DeviceEvent.Button(PointerButton.Left, true, camera.PixelSize / 2));
        Host.RunFrames(4);
        // With the near box out of the way the far one is entered, but the earlier press is not
        // passed on to it.
        near.Owner.At(3, 0);
        Host.RunFrames();

        Assert.Equal(["enter", "press", "exit"], near.Heard);
        Assert.Equal(["enter"], far.Heard);
    }

    private sealed class PointerLog : Component, IWorldPointerListener
    {
        public List<string> Heard { get; } = [];

        public void OnWorldPointerEnter() => Heard.Add("enter");

        public void OnWorldPointerPress() => Heard.Add("press");

        public void OnWorldPointerExit() => Heard.Add("exit");
    }
}
