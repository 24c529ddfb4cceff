/*
 * Runs a haul rope as a chain of link bodies joined by hinges, straight on an Aether world, so
 * that its step can be timed without the engine. The constructor builds the wheel, the links and
 * their chairs; Step then advances the world, and FeedRound moves the last link to the front each
 * time it has gone one spacing, so a finite chain runs on without end. The list of links is
 * ordered from the braked end to the driven one, and the hinges, the brake and the drive have to
 * follow each change of that order.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Veskarin.Tests.Physics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Joint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Vector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Benchmarks;

/// <summary>The same running rope as <see cref="HaulRopeRig"/>, built straight on the physics library.</summary>
public sealed class BareHaulRope
{
    private const float Spacing = HaulRopeRig.Spacing;
    private const float Speed = 4;

    private readonly World world = new(new Vector(0, -9.81f));
    private readonly List<Body> links = [];
    private readonly Dictionary<Body, Body> chairs = [];
    private readonly Dictionary<Body, Joint> hingesToNext = [];
    private readonly Body ground;
    private readonly float driveX;
    private Joint brake = null!;
    private Joint drive = null!;
    private SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3 };

    public BareHaulRope()
    {
        ground = world.CreateBody();
        var wheel = Dynamic(new Vector(31, 3.3f), 0);
        // Density is mass over area: a radius of 0.6 gives π × 0.36, so the wheel weighs 20.
        wheel.CreateCircle(0.6f, 20 / (MathF.PI * 0.36f));
        world.Add(new RevoluteJoint(wheel, ground, Vector.Zero, wheel.Position));
        for (var i = 0; i < HaulRopeRig.LinkCount; i++)
            AddLink(i);
        // Fixed once: the drive's anchor and the test in Step both measure from where the last
        // link began.
        driveX = links[^1].Position.X;
        GripEnds();
    }

    /// <summary>
    /// Grows by a whole spacing at each feed, so movement short of that is not seen.
    /// </summary>
    public float Travelled { get; private set; }

    public void Step()
    {
        if (links[^1].Position.X - driveX > Spacing)
            FeedRound();
        // Carries 40 % of each link's own weight; the chairs still hang with all of theirs.
        foreach (var link in links)
            link.ApplyForce(new Vector(0, 0.4f * 9.81f * link.Mass));
        // One call is 4 × 0.005 = 0.02 s of the world's time.
        for (var i = 0; i < 4; i++)
            world.Step(0.005f, ref iterations);
        world.ClearForces();
    }

    private void AddLink(int index)
    {
        var (position, angle) = HaulRopeRig.PoseOf(index);
        var link = Dynamic(new Vector(position.X, position.Y), float.DegreesToRadians(angle));
        // The density makes a link weigh 5 whatever the spacing. The shared negative group keeps
        // links from colliding with one another.
        var box = link.CreateRectangle(Spacing, 0.15f, 5 / (Spacing * 0.15f), Vector.Zero);
        (box.CollisionGroup, link.LinearDamping) = (-1, 1);
        // Comes after the rectangle, because adding a fixture works out the inertia anew.
        link.Inertia *= 10;
        if (index > 0)
            Join(links[^1], link);
        links.Add(link);
        if (!HaulRopeRig.CarriesChair(index))
            return;
        var chair = chairs[link] = Dynamic(link.Position - new Vector(0, 2), 0);
        (chair.Mass, chair.Inertia) = (20, 2);
        // The chair's centre is 2 below the link, so its own point (0, 2) meets the link's centre.
        world.Add(new RevoluteJoint(chair, link, new Vector(0, 2), Vector.Zero));
    }

    private void FeedRound()
    {
        var link = links[^1];
        links.RemoveAt(links.Count - 1);
        // The last link is already off the list, so this is the hinge between its neighbour and
        // it. The neighbour's entry stays behind until Join overwrites it.
        world.Remove(hingesToNext[links[^1]]);
        world.Remove(brake);
        world.Remove(drive);

        // Worked out before the link moves; its chair, if it has one, moves by the same shift, so
        // their joint is not stretched.
        var shift = links[0].Position - new Vector(Spacing, 0) - link.Position;
        chairs.GetValueOrDefault(link)?.Position += shift;
        link.SetTransform(link.Position + shift, 0);
        link.LinearVelocity = links[0].LinearVelocity;
        Join(link, links[0]);
        links.Insert(0, link);
        // Both ends are other links now, so both motors are made anew.
        GripEnds();
        Travelled += Spacing;
    }

    private void Join(Body link, Body next) => world.Add(
        hingesToNext[link] = new RevoluteJoint(link, next, new Vector(Spacing / 2, 0), new Vector(-Spacing / 2, 0)));

    private void GripEnds()
    {
        // The brake aims at standing still with up to 20,000 and the drive at speed 4 with up to
        // 30,000, so the drive wins and the chain between them stays taut.
        world.Add(brake = Motor(0, 20_000, 0, links[0]));
        world.Add(drive = Motor(driveX, 30_000, Speed, links[^1]));
    }

    /// <summary>
    /// Lets the link slide along x only, at height 0 and at the angle it has now.
    /// </summary>
    private PrismaticJoint Motor(float x, float force, float speed, Body link) =>
        new(ground, link, new Vector(x, 0), Vector.Zero, new Vector(1, 0))
        {
            ReferenceAngle = link.Rotation,
            MotorEnabled = true,
            MaxMotorForce = force,
            MotorSpeed = speed,
        };

    private Body Dynamic(Vector position, float angle)
    {
        var body = world.CreateBody(position, angle, BodyType.Dynamic);
        (body.SleepingAllowed, body.IgnoreCCD) = (false, true);
        return body;
    }
}
