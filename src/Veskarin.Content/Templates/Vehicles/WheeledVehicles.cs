/*
 * Assembles a mountain bike, a motorbike and a snowmobile, mostly from the pieces in VehicleKit.
 * Each template fills in the vehicle's tuning, has Frame make the root with its model and
 * handlebar grips, adds the main body and hull, and then hangs the wheels on springs. The order
 * matters: SwingArm reads the vehicle's bodyRB and bodyCollider, while Spring and Fork read the
 * wheel's position, so those must exist first. The layer is set last so that it reaches the wheels
 * and other children too.
 */
namespace Veskarin.Content;

/// <summary>The three vehicles that a rider sits on.</summary>
public static class WheeledVehicles
{
    public static Template MountainBike => Template.Of(() =>
    {
        var bike = new MountainBike
        {
            vehiclePose = PoseVehicle.mountainbike,
            vehicleInformation = RiderLayouts.MountainBike,
            torque = VehicleTuning.BikeLeanTorque,
            wheelPower = VehicleTuning.BikePower,
            maxWheelSpeed = VehicleTuning.BikeTopSpeed,
            breakingPower = VehicleTuning.BikeBrakes,
            chairPosition = new Vector3(-0.3f, -1.55f, 0.5f),
            gondolaPosition = new Vector3(0.4f, -0.8f, 0),
        };
        // Frame also adds the bike to the root, which SwingArm relies on when it reaches the root
        // through the vehicle's Owner.
        var root = VehicleKit.Frame("Mountain bike", bike, BikeModels.Frame, BikeShape.Bars);
        bike.bodyRB = root.Add(new Body { Mass = VehicleTuning.BikeMass, InertiaScale = 4 });
        bike.bodyCollider = root.Add(VehicleKit.Hull(BikeShape.Crank, BikeShape.ForkTop, BikeShape.Saddle));
        // The same point is given on the bike and on the limb, so the joint is at rest when the
        // limb's origin lies on the bike's.
        bike.seatBodySpring = root.Grip(Stances.Cyclist.Hips, Stances.Cyclist.Hips);
        bike.chairConnection = root.Add(new HingeJoint
        {
            Anchor = new(0.1f, 0.8f),
            AutoAnchor = true,
            UseMotor = true,
            MaxMotorTorque = 150,
            Enabled = false,
        });

        var model = WheelModels.Spoked(BikeShape.WheelRadius, tyre: 0.06f);
        var rear = root.Wheel("Rear wheel", BikeShape.RearAxle, BikeShape.WheelRadius, VehicleTuning.BikeWheelMass);
        var front = root.Wheel("Front wheel", BikeShape.FrontAxle, BikeShape.WheelRadius, VehicleTuning.BikeWheelMass);
        // The arm pivots at the crank, and the answer is the hinge on the rear wheel, not the
        // arm's own weld.
        bike.reerWheel = bike.SwingArm(BikeModels.Stays, BikeShape.Crank, rear, VehicleTuning.BikeRearSpring);
        rear.Owner.With(model);
        // That hinge's ConnectedBody is the swing arm and its ConnectedAnchor the axle as measured
        // from the arm's pivot. The cassette therefore sits at the wheel's centre but hangs on the
        // arm, so it moves with the suspension without being a child of the wheel.
        bike.reerWheel.ConnectedBody!.Owner.Showing("Cassette", BikeModels.Cassette)
            .At(bike.reerWheel.ConnectedAnchor.WithZ()).Add(new BikePedal { reerWheel = rear.Owner });
        front.Owner.With(model);
        // The spring is anchored at the axle and points at the fork's top, so the wheel travels
        // along the line on which Fork draws the fork.
        root.Spring(front, BikeShape.ForkTop, VehicleTuning.BikeFrontSpring);
        root.Fork(BikeShape.ForkTop, front, thickness: 0.038f, Palette.SteelDark);

        // The drag on the cranks is what holds a fixed pedalling torque to a human pace.
        var cranks = root.Showing("Cranks", BikeModels.Cranks).At(BikeShape.Crank.WithZ()).With(
            new CircleCollider { Radius = 0.16f, Material = VehicleTuning.Bodywork },
            new ColliderIgnorer { collidersToIgnore = [rear.Get<Collider>()] },
            new Body { Mass = 3, InertiaScale = 16, AngularDamping = 55 });
        // The hinge sits on the cranks and ties them to the frame at the crank's centre. Its motor
        // can turn them with a torque of at most 20.
        bike.pedals = cranks.Add(new HingeJoint
        {
            ConnectedBody = bike.bodyRB,
            ConnectedAnchor = BikeShape.Crank,
            UseMotor = true,
            MaxMotorTorque = 20,
        });
        // Measured down the lower leg from its origin: the length of the shin and then the rider's
        // foot drop.
        var sole = new Vector2(0, -Physique.Shin - Stances.Cyclist.FootDrop);
        // The grips belong to the cranks, so the feet go round with them. Negating the pedal's
        // position puts the right foot half a turn from the left: (0.2, 0) becomes (-0.2, 0).
        bike.leftFoot = cranks.Grip(BikeShape.Pedal, sole);
        bike.rightFoot = cranks.Grip(-BikeShape.Pedal, sole);
        return root.OnLayer(Layers.Rider, withChildren: true);
    });

    public static Template Motorbike => Template.Of(() =>
    {
        var bike = new Dirtbike
        {
            vehiclePose = PoseVehicle.dirtbike,
            vehicleInformation = RiderLayouts.Motorbike,
            torque = VehicleTuning.MotorbikeLeanTorque,
            motorPower = VehicleTuning.MotorbikePower,
            motorSpeed = VehicleTuning.MotorbikeTopSpeed,
            breakingPower = VehicleTuning.MotorbikeBrakes,
        };
        var root = VehicleKit.Frame("Motorbike", bike, MotorbikeModels.Body, MotorbikeShape.Bars);
        bike.bodyRB = root.Add(new Body { Mass = VehicleTuning.MotorbikeMass, InertiaScale = 1.6f });
        // The hull's lowest edge is at 0.5, clear of the floor sensor, whose top is at 0.1 + 0.25
        // = 0.35.
        bike.bodyCollider =
            root.Add(VehicleKit.Hull(new(-0.2f, 0.5f), new(0.4f, 0.5f), new(0.8f, 1.3f), new(-1.1f, 1.3f)));
        (bike.leftFoot, bike.rightFoot) = (root.Grip(MotorbikeShape.Pegs), root.Grip(MotorbikeShape.Pegs));
        // The sensor reaches 0.3 past each axle. Axles at -1 and 1 would give a box 2.6 long,
        // centred on 0.
        root.FloorSensor(MotorbikeShape.RearAxle.X - 0.3f, MotorbikeShape.FrontAxle.X + 0.3f);
        root.Engine(bike, centreOfMass: new(0.3f, 0.55f), sprayAt: MotorbikeShape.RearAxle.X - 0.2f, width: 0.3f);

        var model = WheelModels.Spoked(MotorbikeShape.WheelRadius, tyre: 0.1f);
        var rear = root.Wheel(
            "Rear wheel", MotorbikeShape.RearAxle, MotorbikeShape.WheelRadius, VehicleTuning.MotorbikeWheelMass);
        var front = root.Wheel(
            "Front wheel", MotorbikeShape.FrontAxle, MotorbikeShape.WheelRadius, VehicleTuning.MotorbikeWheelMass);
        rear.Owner.With(model);
        // Only the rear wheel is driven, so its hinge is the single motor. The front wheel's joint
        // goes to frontWheel instead.
        bike.motors = [bike.SwingArm(
            MotorbikeModels.SwingArm, MotorbikeShape.SwingArmPivot, rear, VehicleTuning.MotorbikeRearSpring)];
        front.Owner.With(model);
        bike.frontWheel = root.Spring(front, MotorbikeShape.ForkTop, VehicleTuning.MotorbikeFrontSpring);
        root.Fork(MotorbikeShape.ForkTop, front, thickness: 0.055f, Palette.Yellow);
        return root.OnLayer(Layers.Rider, withChildren: true);
    });

    public static Template Snowmobile => Template.Of(() =>
    {
        const float radius = SnowmobileShape.RollerRadius;
        var sled = new Snowmobile
        {
            vehiclePose = PoseVehicle.snowmobile,
            vehicleInformation = RiderLayouts.Snowmobile,
            torque = VehicleTuning.SnowmobileLeanTorque,
            motorPower = VehicleTuning.SnowmobilePower,
            motorSpeed = VehicleTuning.SnowmobileTopSpeed,
        };
        var root = VehicleKit.Frame("Snowmobile", sled, SnowmobileModels.Body, SnowmobileShape.Bars)
            .Tagged(Tags.Snowmobile);
        sled.bodyRB = root.Add(new Body { Mass = VehicleTuning.SnowmobileMass, InertiaScale = 1.1f });
        // The belly lies at 0.22, much lower than the motorbike's, and the nose rises to 0.62 at
        // its foremost corner.
        sled.bodyCollider = root.Add(VehicleKit.Hull(
            new(-1.3f, 0.22f), new(1.3f, 0.22f), new(2.05f, 0.62f), new(1.5f, 1),
            new(0.6f, 1.16f), new(-1.4f, 1.16f), new(-1.7f, 0.8f)));
        // Hull has already given the collider the bodywork material, so this must follow it to
        // take effect.
        sled.bodyCollider.Material = VehicleTuning.Wax;
        (sled.leftFoot, sled.rightFoot) = (root.Grip(SnowmobileShape.Pegs), root.Grip(SnowmobileShape.Pegs));
        root.FloorSensor(SnowmobileShape.TrackStart - 0.3f, SnowmobileShape.SkiMiddle + 0.3f);
        root.Engine(sled, centreOfMass: new(0.25f, 0.4f), sprayAt: SnowmobileShape.TrackStart - 0.25f, width: 0.6f);

        // Places driven rollers at the start, middle and end of the track. A track from -1.2 to 0
        // would get them at -1.2, -0.6 and 0.
        foreach (var along in (float[])[0, 0.5f, 1])
            sled.motors.Add(Roller(float.Lerp(SnowmobileShape.TrackStart, SnowmobileShape.TrackEnd, along)));
        // Each motor's ConnectedBody is its roller. The ski roller made below is not in the list,
        // so it gets neither a model nor power.
        sled.motors.ForEach(motor => motor.ConnectedBody!.Owner.With(SnowmobileModels.Roller));

        // The runners glide on a hidden roller of their own.
        Roller(SnowmobileShape.SkiMiddle + 0.2f);

        // The rollers stand on height 0 and reach up to twice their radius, so the two rows of
        // cleats lie just inside their top and bottom.
        sled.anim = root.Add(new SnowmobileTrack
        {
            topCleats = root.Showing("Top cleats", SnowmobileModels.Cleats).At(0, radius * 1.9f).Transform,
            bottomCleats = root.Showing("Bottom cleats", SnowmobileModels.Cleats).At(0, 0.06f).Transform,
            cleatSpacing = SnowmobileModels.CleatSpacing,
            unitsPerSecond = 3,
        });
        return root.OnLayer(Layers.Rider, withChildren: true);

        // The spring aims at a point straight above the axle, so the roller moves only up and
        // down. That holds while the radius is below 1, the height of that point.
        WheelJoint Roller(float x)
        {
            var roller = root.Wheel("Roller", new(x, radius), radius, VehicleTuning.SnowmobileRollerMass);
            roller.Owner.Tagged(Tags.SnowmobileWheel);
            return root.Spring(roller, towards: new(x, 1), VehicleTuning.SnowmobileSpring);
        }
    });
}
