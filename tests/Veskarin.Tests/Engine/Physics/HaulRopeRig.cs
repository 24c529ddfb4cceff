/*
 * Builds and runs an endless rope for tests: a link's own hinge ties its end to the next link, a
 * motor at the last link pulls, and one at the first holds back. Build lays the links through
 * PoseOf and AddLink, then adds the motors, which need the list filled. After that OnStep measures
 * the gaps and calls FeedRound when the last link has passed the drive, so that a finite chain
 * keeps running. The order of links is the order along the rope.
 */
namespace Veskarin.Tests.Physics;

/// <summary>
/// A loaded chain of 125 links pulled over one wheel against a brake, made of the engine's components alone.
/// </summary>
public sealed class HaulRopeRig : Component
{
    public const int LinkCount = 125;
    public const float Spacing = 0.5f;
    private const int RopeLayer = 1;
    private const int ChairEvery = 16;

    /// <summary>
    /// Runs from the braked end to the pulled one; the last link's hinge stays disabled, having no
    /// next link to hold.
    /// </summary>
    private readonly List<Body> links = [];
    private SliderJoint brake = null!;
    private SliderJoint drive = null!;
    private int side;

    public float WidestGap { get; private set; }

    public float Travelled { get; private set; }

    public IEnumerable<Vector2> Positions => links.Select(link => link.Position);

    public static HaulRopeRig Build(int side = 1, float speed = 4)
    {
        var rig = SceneObject.Create("Rig").Add(new HaulRopeRig { side = side });
        // Neighbouring boxes meet end to end and bend against each other, so contact between links
        // would fight the hinges.
        Physics2D.SetLayersCollide(RopeLayer, RopeLayer, false);
        var wheel = SceneObject.Create("Wheel").At(31 * side, 3.3f)
            .With(new CircleCollider { Radius = 0.6f }, new Body { Mass = 20 });
        wheel.Add(new HingeJoint { AutoAnchor = true });
        for (var i = 0; i < LinkCount; i++)
            rig.AddLink(i);
        rig.brake = Motor(0, 20_000, 0, rig.links[0]);
        rig.drive = Motor(rig.links[^1].Position.X, 30_000, speed * side, rig.links[^1]);
        return rig;
    }

    /// <summary>Where a link lies at first: up to the wheel and down again.</summary>
    public static (Vector2 Position, float Angle) PoseOf(int index)
    {
        // Link 62 is the peak: 31 units along and about 4.05 high, just above the wheel's top at
        // 3.3 + 0.6 = 3.9. Links 61 and 63 both lie 30.5 along. Nothing is mirrored here; AddLink
        // applies the side.
        var (slope, along) = (index < LinkCount / 2 ? 7.5f : -7.5f, Math.Min(index, LinkCount - 1 - index) * Spacing);
        var rise = Vectors.Direction(7.5f);
        return (new Vector2(index * Spacing * rise.X, along * rise.Y), slope);
    }

    /// <summary>
    /// True for 8, 24, 40 and so on up to 120, which makes eight chairs.
    /// </summary>
    public static bool CarriesChair(int index) => index % ChairEvery == ChairEvery / 2;

    protected override void OnStep()
    {
        for (var i = 1; i < links.Count; i++)
            WidestGap = MathF.Max(WidestGap, Vector2.Distance(links[i - 1].Position, links[i].Position));
        // Multiplying by side lets one comparison serve a rope pulled either way.
        if ((links[^1].Position.X - drive.Transform.Position.X) * side > Spacing)
            FeedRound();
    }

    private static SliderJoint Motor(float x, float force, float speed, Body link) =>
        SceneObject.Create("Motor").At(x, 0).Add(
            new SliderJoint { UseMotor = true, MaxMotorForce = force, MotorSpeed = speed, ConnectedBody = link });

    private void AddLink(int index)
    {
        var (position, angle) = PoseOf(index);
        var end = new Vector2(side * Spacing / 2, 0);
        var link = SceneObject.Create("Link").At(position.X * side, position.Y).Turned(z: angle * side)
            .OnLayer(RopeLayer)
            .With(new BoxCollider { Size = new(Spacing, 0.15f) })
            .With(new HingeJoint { Anchor = end, ConnectedAnchor = -end, Enabled = false })
            .Add(new Body { Mass = 5, InertiaScale = 10, GravityScale = 0.6f, LinearDamping = 1 });
        if (index > 0)
            Join(links[^1], link);
        links.Add(link);
        if (CarriesChair(index))
        {
            SceneObject.Create("Chair").At(link.Position.X, link.Position.Y - 2)
                .With(new Body { Mass = 20 }, new HingeJoint { Anchor = new(0, 2), ConnectedBody = link });
        }
    }

    /// <summary>Moves the last link to the start, taking its chair along.</summary>
    private void FeedRound()
    {
        var link = links[^1];
        // Leads to one spacing behind the first link. It is worked out before anything moves,
        // since chair and link must shift alike.
        var shift = links[0].Position - new Vector2(side * Spacing, 0) - link.Position;
        foreach (var root in Scene.Roots)
        {
            if (root.Name == "Chair" && root.Get<HingeJoint>().ConnectedBody == link)
                root.Get<Body>().Position += shift;
        }

        links.RemoveAt(links.Count - 1);
        // This hinge still points at the link just taken away and would tie the two ends together.
        links[^1].Get<HingeJoint>().Enabled = false;
        (link.Position, link.Angle, link.Velocity) = (link.Position + shift, 0, links[0].Velocity);
        Join(link, links[0]);
        links.Insert(0, link);
        (brake.ConnectedBody, drive.ConnectedBody) = (link, links[^1]);
        Travelled += Spacing;
    }

    private static void Join(Body link, Body next)
    {
        var hinge = link.Get<HingeJoint>();
        (hinge.ConnectedBody, hinge.Enabled) = (next, true);
    }
}
