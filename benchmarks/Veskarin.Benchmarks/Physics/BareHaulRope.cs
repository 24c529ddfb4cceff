using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Veskarin.Tests.Physics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Benchmarks;

/// <summary>The same rope as <see cref="HaulRopeRig"/>, standing taut, built straight on the physics library.</summary>
public sealed class BareHaulRope
{
    private const float Half = HaulRopeRig.Spacing / 2;

    private readonly World world = new(new Vector(0, -9.81f));
    private readonly List<Body> links = [];
    private SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3 };

    public BareHaulRope()
    {
        var ground = world.CreateBody();
        var wheel = Dynamic(new Vector(31, 3.3f), 0);
        wheel.CreateCircle(0.6f, 20 / (MathF.PI * 0.36f));
        world.Add(new RevoluteJoint(wheel, ground, Vector.Zero, wheel.Position));
        for (var i = 0; i < HaulRopeRig.LinkCount; i++)
            AddLink(i);
        AddMotor(ground, links[0], 20_000);
        AddMotor(ground, links[^1], 30_000);
    }

    public void Step()
    {
        foreach (var link in links)
            link.ApplyForce(new Vector(0, 0.4f * 9.81f * link.Mass));
        for (var i = 0; i < 4; i++)
            world.Step(0.005f, ref iterations);
        world.ClearForces();
    }

    private void AddLink(int index)
    {
        var (position, angle) = HaulRopeRig.PoseOf(index);
        var link = Dynamic(new Vector(position.X, position.Y), float.DegreesToRadians(angle));
        var box = link.CreateRectangle(2 * Half, 0.15f, 5 / (2 * Half * 0.15f), Vector.Zero);
        (box.CollisionGroup, link.LinearDamping) = (-1, 1);
        link.Inertia *= 10;
        if (index > 0)
            world.Add(new RevoluteJoint(links[^1], link, new Vector(Half, 0), new Vector(-Half, 0)));
        links.Add(link);
        if (!HaulRopeRig.CarriesChair(index))
            return;
        var chair = Dynamic(link.Position - new Vector(0, 2), 0);
        (chair.Mass, chair.Inertia) = (20, 2);
        world.Add(new RevoluteJoint(chair, link, new Vector(0, 2), Vector.Zero));
    }

    private void AddMotor(Body ground, Body link, float force) =>
        world.Add(new PrismaticJoint(ground, link, new Vector(link.Position.X, 0), Vector.Zero, new Vector(1, 0))
        {
            ReferenceAngle = link.Rotation,
            MotorEnabled = true,
            MaxMotorForce = force,
        });

    private Body Dynamic(Vector position, float angle)
    {
        var body = world.CreateBody(position, angle, BodyType.Dynamic);
        (body.SleepingAllowed, body.IgnoreCCD) = (false, true);
        return body;
    }
}
