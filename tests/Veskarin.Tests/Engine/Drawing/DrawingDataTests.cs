/*
 * Checks drawing code by its numbers: projection there and back, ownership of materials, particle
 * lifetimes and a portrait drawn to a texture. The tests share only the host, which supplies the
 * scene and the clock and is disposed of after each one.
 */
namespace Veskarin.Tests.Drawing;

/// <summary>Cameras, materials, particles and portraits, without a renderer.</summary>
public sealed class DrawingDataTests : IDisposable
{
    private readonly WindowlessHost host = new();

    [Theory]
    [InlineData(3, 2000)]
    [InlineData(60, 30)]
    public void Screen_points_rays_and_world_points_agree(float fieldOfView, float distance)
    {
        var camera = new Camera { FieldOfView = fieldOfView };
        Scene.Add(new SceneObject().At(5, 20, -distance).Turned(x: 0.2f, y: -0.3f).With(camera));
        var point = new Vector3(25, 28, 0);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(new Vector2(onScreen.X, onScreen.Y));

        // The point lies 20 to the right of the camera and 8 above it, so it must land beyond 960
        // and 540 on both axes; screen Y grows upwards.
        Assert.True(onScreen is { X: > 960, Y: > 540 });
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.005f);
        // The cross product measures how far the point lies off the line of the ray.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.005f);
    }

    [Fact]
    public void Recolouring_an_object_touches_neither_its_template_nor_its_clone()
    {
        var shared = new Material(Color.Red);
        var first = Scene.Add(new SceneObject().With(new MeshRenderer(Mesh.Quad(), shared))).Get<MeshRenderer>();
        first.Material.Color = Color.Green;

        first.Owner.Clone().Get<MeshRenderer>().Material.Color = Color.Blue;

        // Green here shows that the first renderer got a material of its own on recolouring, and
        // that the clone's blue went to yet another.
        Assert.Equal((Color.Red, Color.Green), (shared.Color, first.SharedMaterial.Color));
    }

    [Fact]
    public void Particles_follow_game_time_and_end_on_an_obstacle_or_of_age()
    {
        var emitter = new ParticleEmitter { Burst = 20, Lifetime = (1, 1), Speed = (0, 0), Gravity = 10 };
        Scene.Add(new SceneObject().With(emitter));
        var hits = 0;
        emitter.Collided += _ => hits++;

        emitter.Play();
        Clock.Scale = 0;
        host.RunSeconds(2);
        // Two seconds pass against a lifetime of one, but with the clock scaled to 0 no particle
        // ages.
        Assert.Equal(20, emitter.Particles.Length);

        Clock.Scale = 1;
        host.RunSeconds(1.1f);
        Assert.Equal((0, 0), (emitter.Particles.Length, hits));

        // Falling from rest under a gravity of 10 takes about 0.45 s to pass -1. The 0.6 s run
        // below therefore covers the hit but not the lifetime of 1 s, so the particles can only
        // have ended on the obstacle.
        emitter.Obstacle = (_, to) => to.Y < -1 ? new ParticleHit(to, Vector3.UnitY) : null;
        emitter.Play();
        host.RunSeconds(0.6f);
        Assert.Equal((0, 20), (emitter.Particles.Length, hits));
    }

    [Fact]
    public void A_portrait_shows_the_nearest_active_faces_upright_and_survives_as_a_png()
    {
        // Red stands on blue, and the green box lies behind both at Z 2. Green in the picture
        // would mean a wrong depth order or, from the child below, that an inactive object was
        // drawn.
        var flag = new SceneObject().With(new ModelBuilder()
            .Box(Color.Red, 1, 1, 1).At(0, 1).Box(Color.Blue, 1, 1, 1).Box(Color.Green, 1, 2, 1).At(0, 0.5f, 2)
                .Build());
        flag.Child("Hidden").Inactive().With(new ModelBuilder().Box(Color.Green, 9, 9, 9).Build());

        var picture = Texture.Decode(Portrait.Of(flag, size: 64, yaw: 0, pitch: 0).EncodePng())!;

        // Row 48 shows the upper, red box, so rows count from the bottom.
        Assert.True(picture[32, 48] is { R: > 0.7f, G: 0, A: 1 });
        Assert.True(picture[32, 16] is { B: > 0.7f, G: 0, A: 1 });
        // The model is twice as tall as it is wide, which leaves the left edge transparent.
        Assert.Equal(0, picture[4, 32].A);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    public void Dispose() => host.Dispose();
}
