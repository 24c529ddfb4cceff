/*
 * Builds small scenes under one world object, draws them off screen and checks the colour at
 * chosen points of the world. Place and Pane add things, and At turns a point on the plane z = 0
 * into a pixel through the shared camera. Tests of a single picture use OffscreenFrame.Take. Those
 * about what a renderer carries over from frame to frame draw repeatedly with one
 * OffscreenRenderer, and some compare its last picture with that of a new one.
 */
using Veskarin.Desktop;

namespace Veskarin.Tests.Window;

/// <summary>What the OpenGL renderer makes of small scenes, read back from off screen.</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly SceneObject world;
    /// <summary>
    /// From 400 away, 3 degrees show about 21 units of height and 37 of width, so 360 rows give
    /// some 17 pixels to a unit. So narrow a view is almost parallel, and things a little before or
    /// behind z = 0 hardly shift on the picture.
    /// </summary>
    private readonly Camera camera = new() { FieldOfView = 3, NearClip = 0.3f };

    public RenderingTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");
        host.Display.Size = new Vector2(640, 360);
        world = Scene.Add(new SceneObject("World"));
        world.Child("Camera").At(0, 0, -400).With(camera);
        world.Child("Sun").Turned(y: 45).With(new SunLight());
    }

    [Theory]
    [InlineData(3, 2000)]
    [InlineData(50, 25)]
    public void Shadows_and_thin_layers_hold_from_near_and_far(float fieldOfView, float distance)
    {
        (camera.FieldOfView, camera.Transform.Position) = (fieldOfView, new Vector3(0, 0, -distance));
        // The wall's front lies at z = 0, and the red sign, 0.02 thick about that plane, stands
        // only 0.01 proud of it. From 2000 away the depth must still tell the two apart.
        Place(0, 0, 1, new ModelBuilder().Box(Color.White, 40, 20, 2).Box(Color.Red, 4, 4, 0.02f).At(-9, 0, -1));
        // The sun is turned by 45 degrees, so over the 5 units to the wall the shadow moves 5 to
        // the side: a box at x = 0 shades the wall about x = 5, which the box itself does not hide
        // from the camera.
        Place(0, 0, -5, new ModelBuilder().Box(Color.Blue, 3, 3, 1));

        var picture = OffscreenFrame.Take().Picture;

        Assert.True(At(picture, 12, 0) is { R: > 0.95f, B: > 0.9f }, "lit snow is white");
        Assert.True(At(picture, 5, 0) is { R: < 0.75f, B: > 0.8f }, "its shadow is blue");
        Assert.True(At(picture, -9, 0) is { R: > 0.9f, G: < 0.1f }, "a thin sign does not sink into the wall");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(80)]
    public void Small_and_large_meshes_take_a_mirroring_and_a_tint_alike(int sides)
    {
        // The half that faces away from the camera is black. Mirroring turns the winding of the
        // faces round, so if that were not allowed for, the far half would show, and black stays
        // black under the green tint.
        var ball = Place(
            5, 0, 0, new ModelBuilder().Sphere(Color.White, 4, sides).Painted(Color.Black, face => face.Centre.Z > 0));
        ball.Owner.Scaled(-1, 1, 1);
        ball.Tint = Color.Green;

        Assert.True(At(OffscreenFrame.Take().Picture, 5, 0.5f) is { R: < 0.05f, G: > 0.7f });
    }

    [Fact]
    public void Blending_masks_outlines_and_dashes_show_as_asked()
    {
        Place(0, 0, 2, new ModelBuilder().Box(new Material(Color.Black) { Unlit = true }, 40, 22, 1));
        // The nearer red pane is added first, so the order must come from depth and not from
        // adding. Over black the blue gives 0.5 blue, and the red over it leaves 0.5 red and 0.25
        // blue; the other way round the two figures would be swapped.
        Pane(-12, 0, new Material(Color.Red.WithAlpha(0.5f)));
        Pane(-12, 1, new Material(Color.Blue.WithAlpha(0.5f)));
        // At z = 9 this pane is behind the black box, so only OnTop can make it show.
        Pane(-6, 9, new Material(Color.Green) { OnTop = true });
        Pane(0, 0, new Material(Color.Red)).Owner.Layer = 7;
        Pane(6, 0, new Material(Color.Blue)).Outlined = true;
        // The length of 4 spans a dash and its gap: x = 1 lies in the first dash, 3.2 in the gap,
        // and 5 is one length on from 1, in the next dash.
        world.Child("Line")
            .With(new LineRenderer { Points = [new(0, 6, 0), new(12, 6, 0)], Width = 1, DashLength = 4 });
        camera.CullingMask = ~LayerMask.Of(7);
        camera.Owner.Add(new Outline { Color = Color.Green, Width = 20 });

        var picture = OffscreenFrame.Take().Picture;

        Assert.True(At(picture, -12, 0) is { R: > 0.45f and < 0.55f, B: > 0.2f and < 0.3f },
            "the nearer pane lies over the farther");
        Assert.Equal(Color.Green, At(picture, -6, 0));
        Assert.Equal(Color.Black, At(picture, 0, 0));
        Assert.Equal(Color.Blue, At(picture, 6, 0));
        Assert.True(At(picture, 8.12f, 0).G > 0.5f, "a rim lies just outside");
        Assert.Equal(
            [Color.White, Color.Black, Color.White], [At(picture, 1, 6), At(picture, 3.2f, 6), At(picture, 5, 6)]);
    }

    [Theory]
    [InlineData(true, 90, -7)]
    [InlineData(false, -90, 7)]
    public void A_particle_turns_by_its_angle_whether_it_faces_the_camera_or_not(bool facesCamera, float turn, float tip)
    {
        // Unturned, the shard points up. A turn of 90 degrees about z takes its tip from (0, 7) to
        // (-7, 0), and one of -90 takes it to (7, 0), so the three samples tell a right turn from
        // a wrong or a missing one.
        var specks = world.Child("Specks")
            .Add(new ParticleEmitter { Shape = ParticleShape.Shard, FacesCamera = facesCamera });
        specks.SetParticles([new Particle { Size = 10, Color = Color.Red, EulerAngles = new Vector3(0, 0, turn) }]);

        var picture = OffscreenFrame.Take().Picture;

        Assert.True(At(picture, tip, 0) is { R: > 0.5f, G: < 0.2f }, "the shard's point lies where it was turned to");
        Assert.False(At(picture, -tip, 0) is { R: > 0.5f, G: < 0.2f }, "and its blunt end short of the other side");
        Assert.False(At(picture, 0, 7) is { R: > 0.5f, G: < 0.2f }, "where it pointed before it was turned");
    }

    [Fact]
    public void What_moves_or_changes_colour_between_frames_is_drawn_anew_and_the_rest_stays()
    {
        var unlit = new Material(Color.White) { Unlit = true };
        var boxes = Enumerable.Range(0, 3).Select(i => Place(i * 8 - 8, 0, 0, new ModelBuilder().Box(unlit, 4, 4, 1)))
            .ToList();
        // Both pictures must come from one renderer, since a new one would have nothing left over
        // from the first frame to get wrong.
        using var renderer = new OffscreenRenderer();
        var first = renderer.Draw(host.Display.Size).Picture;

        boxes[0].Owner.Transform.Position = new Vector3(-8, 8, 0);
        boxes[1].Tint = Color.Red;
        var second = renderer.Draw(host.Display.Size).Picture;

        Assert.Equal([Color.White, Color.White, Color.White], [At(first, -8, 0), At(first, 0, 0), At(first, 8, 0)]);
        Assert.NotEqual(Color.White, At(second, -8, 0));
        Assert.Equal([Color.White, Color.Red, Color.White], [At(second, -8, 8), At(second, 0, 0), At(second, 8, 0)]);
    }

    [Fact]
    public void A_frame_that_changes_nothing_looks_the_same_and_a_thing_that_goes_or_changes_leaves_no_trace()
    {
        Material Unlit(Color color) => new(color) { Unlit = true };
        Texture Plain(Color color) => Texture.Generate(1, 1, (_, _) => color);
        var large = Place(16, 0, 0, new ModelBuilder().Sphere(Unlit(Color.Red), 2, 80));
        Place(-8, 0, 0, new ModelBuilder().Box(Unlit(Color.Red), 4, 4, 1));
        var ball = Place(0, 0, 0, new ModelBuilder().Sphere(Unlit(Color.Green), 2, 8));
        var pane = Pane(8, 0, new Material(Color.White) { Texture = Plain(Color.Blue) });
        using var renderer = new OffscreenRenderer();
        // The first, second, third and fifth points are the middles of the things. The fourth lies
        // just right of the pane, which ends at x = 10, and the sixth above the large ball. Those
        // two show the background at its two heights, which the lines below call low and high.
        Color[] Row(Texture picture) => [
            At(picture, -8, 0), At(picture, 0, 0), At(picture, 8, 0), At(picture, 10.5f, 0), At(picture, 16, 0),
            At(picture, 16, 5)];
        var first = renderer.Draw(host.Display.Size).Picture;
        var again = renderer.Draw(host.Display.Size).Picture;

        ball.Enabled = false;
        var withoutBall = Row(renderer.Draw(host.Display.Size).Picture);
        ball.Enabled = true;
        // Six wide, the pane now reaches from 5 to 11 and covers the point at 10.5. The negative
        // width must not make it vanish.
        pane.Owner.Scaled(-6, 4, 4);
        var mirrored = Row(renderer.Draw(host.Display.Size).Picture);
        var unchanged = Row(renderer.Draw(host.Display.Size).Picture);
        large.Owner.Transform.Position = new Vector3(16, 5, 0);
        var moved = Row(renderer.Draw(host.Display.Size).Picture);
        // The texture is exchanged within the same material, so nothing about the pane itself
        // changes to announce it.
        pane.SharedMaterial.Texture = Plain(Color.White);
        var retextured = Row(renderer.Draw(host.Display.Size).Picture);

        Assert.Equal(first.Pixels, again.Pixels);
        var (low, high) = (Row(first)[3], Row(first)[5]);
        Assert.Equal([Color.Red, low, Color.Blue, low, Color.Red, high], withoutBall);
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Blue, Color.Red, high], mirrored);
        Assert.Equal(mirrored, unchanged);
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Blue, low, Color.Red], moved);
        Assert.Equal([Color.Red, Color.Green, Color.White, Color.White, low, Color.Red], retextured);
    }

    [Fact]
    public void Panes_that_pass_one_another_blend_as_if_drawn_for_the_first_time()
    {
        Place(0, 0, 3, new ModelBuilder().Box(new Material(Color.White) { Unlit = true }, 40, 22, 1));
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Black, Color.Red, Color.Blue];
        // The panes are 4 wide and 1.5 apart, so neighbours overlap. Their depths run from -1 to
        // 0.25, and from 1 to -0.25 once reversed, which keeps them in front of the white box
        // either way.
        var panes = colors.Select((color, i) => Pane(i * 1.5f - 4, i * 0.25f - 1, new Material(color.WithAlpha(0.5f))))
            .ToList();
        using var renderer = new OffscreenRenderer();
        var first = renderer.Draw(host.Display.Size).Picture;

        // As many pieces as before, in the reverse order of depth, and one beside the others.
        foreach (var pane in panes)
            pane.Owner.Transform.Position = pane.Owner.Transform.Position with { Z = -pane.Owner.Transform.Position.Z };
        panes[2].Owner.Transform.Position = new Vector3(10, 0, 0);
        var passed = renderer.Draw(host.Display.Size).Picture;
        using var anew = new OffscreenRenderer();

        // At x = -1 the green, blue and black panes overlapped. This makes sure that the change
        // can be seen at all, without which the equality below would prove little.
        Assert.NotEqual(At(first, -1, 0), At(passed, -1, 0));
        Assert.Equal(anew.Draw(host.Display.Size).Picture.Pixels, passed.Pixels);
    }

    [Fact]
    public void Meshes_that_move_in_every_frame_look_as_when_they_first_came()
    {
        var striped = new Material(Color.White)
        {
            Texture = Texture.Generate(2, 2, (x, y) => x == y ? Color.White : Color.Blue),
            TextureScale = new Vector2(2, 3),
            TextureOffset = new Vector2(0.25f, 0),
            Emission = new Color(0.2f, 0, 0),
        };
        Model Kind(int kind) => kind switch
        {
            0 => new ModelBuilder().Sphere(Color.White, 1.2f, 8).Painted(Color.Black, face => face.Centre.Z > 0).Build(),
            1 => new ModelBuilder().Box(striped, 2, 2, 2).Build(),
            2 => new ModelBuilder().Sphere(Color.White, 1.2f, 8).Painted(Color.Red, face => face.Centre.X > 0).Build(),
            _ => new ModelBuilder().Box(Color.Green, 1, 2.5f, 1).Painted(Color.Blue, face => face.Centre.Y > 0).Build(),
        };
        var kinds = Enumerable.Range(0, 4).Select(Kind).ToList();

        // Eight copies of each kind are drawn as instances, and two with a mesh of their own each by its look's slot.
        var things = Enumerable.Range(0, 40).Select(i => world.Child("Thing").At(i % 10 * 3.2f - 14, i / 10 * 4 - 7, 0)
            .With(i % 5 == 4 ? Kind(i / 10) : kinds[i / 10]).Get<MeshRenderer>()).ToList();
        // Half of each kind are mirrored and tinted, four that share a mesh and one with its own,
        // so both ways of drawing meet both changes.
        foreach (var thing in things.Where((_, i) => i % 10 < 5))
            (thing.Tint, thing.Owner.Transform.LocalScale) = (Color.Yellow, new Vector3(-1, 1, 1));
        using var renderer = new OffscreenRenderer();
        // ToList makes the three frames happen here and once. Left lazy, they would run again at
        // each use and move the things beyond the pose that the new renderer draws.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            foreach (var thing in things)
            {
                thing.Owner.Transform.Position += new Vector3(0, 0.3f, 0);
                thing.Owner.Transform.Rotate(y: 20, z: 10);
            }

            return renderer.Draw(host.Display.Size);
        }).ToList();
        using var anew = new OffscreenRenderer();
        var first = anew.Draw(host.Display.Size);

        // Worked out on the device, the corners may lie a rounding apart, and so turn their faces a shade otherwise.
        var (batched, instanced) = (first.Picture.Pixels, frames[^1].Picture.Pixels);
        Assert.InRange(batched.Zip(instanced, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
        // Unequal counts show that the two pictures really were drawn in different ways, so that
        // their likeness means something.
        Assert.True(frames[^1].DrawCalls > first.DrawCalls, "what moves is drawn as instances, a call for each kind");
    }

    [Fact]
    public void A_thousand_different_things_take_a_handful_of_draw_calls()
    {
        // Each box has a red of its own, from 0 to 0.999, so the calls cannot be saved by finding
        // equal materials.
        for (var i = 0; i < 1000; i++)
            Place(i % 40 - 20, i / 40 - 12, 0, new ModelBuilder()
                .Box(new Material(new Color(i / 1000f, 0, 0)), 0.5f, 0.5f, 0.5f));

        Assert.InRange(OffscreenFrame.Take().DrawCalls, 1, 5);
    }

    public void Dispose() => host.Dispose();

    private MeshRenderer Place(float x, float y, float z, ModelBuilder model) =>
        world.Child("Thing").At(x, y, z).With(model.Build()).Get<MeshRenderer>();

    /// <summary>
    /// Sets Unlit on the caller's own material, so that the pane shows its plain colour whatever
    /// the sun does and can be compared exactly.
    /// </summary>
    private MeshRenderer Pane(float x, float z, Material material)
    {
        material.Unlit = true;
        return world.Child("Pane").At(x, 0, z).Scaled(4).Add(new MeshRenderer(Mesh.Quad(), material));
    }

    /// <summary>
    /// The point is taken to lie at z = 0 and is projected with the camera as it stands now, so the
    /// camera must not move between the drawing and this call.
    /// </summary>
    private Color At(Texture picture, float x, float y)
    {
        var pixel = camera.WorldToScreen(new Vector3(x, y, 0));
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
