/*
 * Builds the particles of an injury and of a driven wheel, and a pool of flat marks. Injury
 * answers two finished objects for the caller to attach, Spray a bare emitter that the caller must
 * add to an object, and Decals makes its own child under the given parent and answers the pool on
 * it. Nothing is kept between calls.
 */
namespace Veskarin.Content;

/// <summary>The particles that riders and vehicles throw up.</summary>
public static class RiderEffects
{
    private static readonly Color Blood = Color.Hex(0xC21F2E);

    /// <summary>A burst of drops that leave marks, and a mist that does not.</summary>
    public static SceneObject[] Injury()
    {
        var drops = new ParticleEmitter
        {
            Burst = 36,
            Spread = 75,
            Speed = (2, 7),
            Size = (0.08f, 0.2f),
            Lifetime = (1.2f, 1.8f),
            Gravity = 12,
            Color = Blood,
        };
        var mist = new ParticleEmitter
        {
            Burst = 8,
            Spread = 180,
            Speed = (0.4f, 1.6f),
            Size = (0.5f, 0.9f),
            EndSize = 2,
            Drag = 2,
            Shape = ParticleShape.Puff,
            Color = Blood.WithAlpha(0.55f),
        };
        // The launcher is given the very emitter that it shares the Drops object with.
        var launcher = new ParticleLauncher
        {
            particleLauncher = drops,
            particleColorGradient = new Gradient(Blood, Blood.Shaded(0.65f)),
        };
        return [new SceneObject("Drops").With(drops, launcher), new SceneObject("Mist").With(mist)];
    }

    /// <summary>What a driven wheel or track flings out behind it.</summary>
    public static ParticleEmitter Spray(float width) => new()
    {
        Rate = 90,
        Direction = new(-1, 0.75f, 0),
        Spread = 16,
        Speed = (3, 7),
        BoxSize = new(0.1f, 0.1f, width),
        Size = (0.12f, 0.34f),
        Lifetime = (0.4f, 0.9f),
        EndSize = 1.8f,
        Gravity = 8,
        Drag = 1,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// The smallest and largest sizes pass straight to the pool, so the caller must keep them in
    /// order.
    /// </summary>
    public static ParticleDecalPool Decals(SceneObject parent, ParticleShape shape, float smallest, float largest)
    {
        // Add answers the emitter rather than its object, so the pool reaches that object through
        // Owner.
        var marks = parent.Child($"{shape} marks").Add(new ParticleEmitter { Shape = shape, FacesCamera = false });
        return marks.Owner.Add(new ParticleDecalPool
        {
            maxDecals = 120,
            decalSizeMin = smallest,
            decalSizeMax = largest,
            decalParticleSystem = marks,
        });
    }
}
