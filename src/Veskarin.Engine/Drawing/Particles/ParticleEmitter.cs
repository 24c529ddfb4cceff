using System.Runtime.InteropServices;

namespace Veskarin.Engine.Drawing;

/// <summary>Throws out specks that fly on in world space, on game time. Pairs of numbers are random ranges.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>Radians a second by which a particle's sideways sway comes round.</summary>
    private const float SwayRate = 2;

    private readonly List<Particle> particles = [];

    // Its own dice, so that an effect never changes what the game's own random numbers bring.
    private Random? dice;
    private float playedFor;
    private float owed;

    public bool PlayOnEnable { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself. One with no rate stops straight after its burst.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; set; }

    public int MaxParticles { get; set; } = 500;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>The centre of the box that particles start in, in the object's space.</summary>
    public Vector3 BoxCentre { get; set; }

    public Vector3 BoxSize { get; set; }

    /// <summary>The way they are thrown, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The most degrees by which they stray from the direction; 180 for all round.</summary>
    public float Spread { get; set; } = 25;

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1.2f);

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.25f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; } = (-180, 180);

    /// <summary>Downward acceleration in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of their speed that they lose in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of their sideways swaying.</summary>
    public float Flutter { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When given, each particle takes a random colour of it in place of <see cref="Color"/>.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The last share of a life over which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.4f;

    public ParticleShape Shape { get; set; }

    public bool FacesCamera { get; set; } = true;

    /// <summary>Asked about each move, from and to. A particle that strikes something is gone.</summary>
    public Func<Vector3, Vector3, ParticleHit?>? Obstacle { get; set; }

    public event Action<ParticleHit>? Collided;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds Bounds
    {
        get
        {
            var min = particles.Count > 0 ? particles[0].Position : Transform.Position;
            var max = min;
            foreach (ref readonly var particle in Particles)
            {
                var reach = new Vector3(particle.Size * Math.Max(1, EndSize));
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return new Bounds(min, max);
        }
    }

    public void Play()
    {
        if (IsPlaying)
            return;

        IsPlaying = Rate > 0;
        playedFor = 0;
        Wake();
        Emit(Burst);
        for (var warmed = 0f; Prewarm && warmed < Lifetime.Max; warmed += 0.1f)
            Advance(0.1f);
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        if (count > 0)
            Wake();
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle());
    }

    /// <summary>Shows exactly these particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> placed)
    {
        particles.Clear();
        particles.AddRange(placed);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Sway = Sway(particle.Age, particle.Spin);
        Wake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying || particles.Count > 0)
            Advance(Clock.GameDelta * SimulationSpeed);

        // A spent emitter waits outside the frame's hooks until it plays or is given particles again.
        if (!IsPlaying && particles.Count == 0)
            Rest();
    }

    private void Advance(float seconds)
    {
        // Every sway turns on by the same angle in a frame, so one sine serves them all.
        var (sin, cos) = MathF.SinCos(SwayRate * seconds);
        var turn = new Vector2(cos, sin);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (!Move(ref CollectionsMarshal.AsSpan(particles)[i], seconds, turn))
            {
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
            }
        }

        if (IsPlaying)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            playedFor += seconds;
            IsPlaying = playedFor < Duration;
        }
    }

    /// <summary>Answers whether the particle lives on.</summary>
    private bool Move(ref Particle particle, float seconds, Vector2 turn)
    {
        if (particle.Lifetime == 0)
            return true;

        var from = particle.Position;
        particle.Age += seconds;
        particle.Velocity.Y -= Gravity * seconds;
        particle.Velocity /= 1 + Drag * seconds;
        particle.Position += particle.Velocity * seconds;
        var sway = particle.Sway;
        particle.Sway = new Vector2(sway.X * turn.X - sway.Y * turn.Y, sway.Y * turn.X + sway.X * turn.Y);
        particle.Position.X += Flutter * particle.Sway.Y * seconds;
        particle.EulerAngles.Z += particle.Spin * seconds;
        if (seconds > 0 && Obstacle?.Invoke(from, particle.Position) is { } hit)
        {
            Collided?.Invoke(hit);
            return false;
        }

        return particle.Age < particle.Lifetime;
    }

    private Particle NewParticle()
    {
        var inBox = new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        var particle = new Particle
        {
            Position = Transform.LocalToWorld(BoxCentre + BoxSize * inBox),
            Velocity = RandomHeading() * Between(Speed),
            EulerAngles = new Vector3(0, 0, Between((0, 360))),
            Spin = Between(Spin),
            Size = Between(Size),
            Color = Colors?.Evaluate(Between((0, 1))) ?? Color,
            Lifetime = Math.Max(0.01f, Between(Lifetime)),
        };
        particle.Sway = Sway(0, particle.Spin);
        return particle;
    }

    /// <summary>The cosine and sine of the sway's phase at an age; its spin sets where the sway starts.</summary>
    private static Vector2 Sway(float age, float spin)
    {
        var (sin, cos) = MathF.SinCos(age * SwayRate + spin);
        return new Vector2(cos, sin);
    }

    private Vector3 RandomHeading()
    {
        var along = Between((MathF.Cos(float.DegreesToRadians(Spread)), 1));
        var (sin, cos) = MathF.SinCos(Between((0, MathF.Tau)));
        var aside = MathF.Sqrt(Math.Max(0, 1 - along * along));
        var aim = Rotations.FromTo(Vector3.UnitY, Transform.LocalToWorldVector(Direction));
        return Vector3.Transform(new Vector3(cos * aside, along, sin * aside), aim);
    }

    private float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (dice ??= new Random(StageIndex)).NextSingle());
}
