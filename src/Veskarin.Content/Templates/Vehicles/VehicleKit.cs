namespace Veskarin.Content;

/// <summary>The pieces that wheeled vehicles are assembled from.</summary>
internal static class VehicleKit
{
    public static Body Wheel(this SceneObject vehicle, string name, Vector2 axle, float radius, float mass) =>
        vehicle.Child(name).At(axle.WithZ())
            .With(new CircleCollider { Radius = radius, Material = VehicleTuning.Rubber })
            .Add(new Body { Mass = mass, InertiaScale = 1.5f });

    /// <summary>Holds a wheel on a spring that runs from its axle towards a point of the vehicle.</summary>
    public static WheelJoint Spring(this SceneObject vehicle, Body wheel, Vector2 towards, float frequency)
    {
        var axle = wheel.Transform.LocalPosition.XY;
        return vehicle.Add(new WheelJoint
        {
            ConnectedBody = wheel,
            Anchor = axle,
            SuspensionAngle = (towards - axle).Angle,
            Frequency = frequency,
            DampingRatio = VehicleTuning.SpringDamping,
        });
    }

    /// <summary>Carries a rear wheel on an arm whose weld flexes as a spring. Answers the wheel's axle.</summary>
    public static HingeJoint SwingArm(
        this SitOnVehicle vehicle, Model model, Vector2 pivot, Body wheel, float frequency)
    {
        var reach = wheel.Transform.LocalPosition.XY - pivot;
        var arm = vehicle.Owner.Showing("Swing arm", model).At(pivot.WithZ())
            .With(new FixedJoint
            {
                ConnectedBody = vehicle.bodyRB,
                ConnectedAnchor = pivot,
                Frequency = frequency,
                DampingRatio = VehicleTuning.SpringDamping,
            })
            .Add(new Body { Mass = wheel.Mass, InertiaScale = 3.5f, CentreOfMass = reach / 2 });
        wheel.Owner.Add(new ColliderIgnorer { collidersToIgnore = [vehicle.bodyCollider] });
        return wheel.Owner.Add(new HingeJoint { ConnectedBody = arm, ConnectedAnchor = reach });
    }

    public static void Fork(this SceneObject vehicle, Vector2 top, Body wheel, float thickness, Color colour)
    {
        var down = wheel.Transform.LocalPosition.XY - top;
        var fork = vehicle.Showing("Fork", WheelModels.Fork(down.Length(), thickness, colour));
        fork.At(top.WithZ()).Turned(z: down.Angle + 90);
        fork.Add(new BikeSuspension { connection1 = fork, connection2 = wheel.Owner });
    }

    /// <summary>A point for the rider to hold on to, which the vehicle connects when the rider gets on.</summary>
    public static HingeJoint Grip(this SceneObject part, Vector2 at, Vector2 onLimb = default) =>
        part.Add(new HingeJoint { Anchor = at, ConnectedAnchor = onLimb, Enabled = false });

    /// <summary>Gives a vehicle its model, as its first child, and its handlebars.</summary>
    public static SceneObject Frame(string name, SitOnVehicle vehicle, Model model, Vector2 bars)
    {
        var root = new SceneObject(name).With(vehicle);
        root.Showing("Model", model).With(new VehicleColourComponent());
        vehicle.leftHand = root.Grip(bars, Physique.Hand);
        vehicle.rightHand = root.Grip(bars, Physique.Hand);
        vehicle.icon = MapItemKit.Icon(root);
        vehicle.SFX_Land = "Play_Skiing_Land";
        vehicle.airTimeThreshold = 0.5f;
        return root;
    }

    public static PolygonCollider Hull(params Vector2[] corners) =>
        new() { Points = corners, Material = VehicleTuning.Bodywork };

    /// <summary>The main body never meets the ground on its wheels, so this tells it when they do.</summary>
    public static void FloorSensor(this SceneObject vehicle, float from, float to) =>
        vehicle.Add(
            new BoxCollider { IsTrigger = true, Size = new(to - from, 0.5f), Offset = new((from + to) / 2, 0.1f) });

    public static void Engine(
        this SceneObject root, MotorVehicle vehicle, Vector2 centreOfMass, float sprayAt, float width)
    {
        vehicle.centreOfMass = root.Child("Centre of mass").At(centreOfMass.WithZ());
        vehicle.snowPS = root.Child("Spray").At(sprayAt, 0.1f).Add(RiderEffects.Spray(width));
        (vehicle.snowColour, vehicle.groundColour) = (Color.Hex(0xE4F0FF), Palette.Log);
    }
}
