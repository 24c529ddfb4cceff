namespace Veskarin.Content;

/// <summary>The two vehicles that a rider stands on.</summary>
public static class SnowGear
{
    /// <summary>Brings the board's own units, in which the game sizes its capsule, to those of the world.</summary>
    private const float BoardScale = 0.34f;

    public static Template Skis => Template.Of(() =>
    {
        var skis = new SceneObject("Skis").With(Runner(tail: -1.35f, tip: 1.5f));
        var vehicle = new Skis
        {
            vehiclePose = PoseVehicle.skier,
            vehicleInformation = RiderLayouts.Skis,
            torque = VehicleTuning.SkisLeanTorque,
        };
        return Complete(skis, vehicle, SnowGearModels.Skis, bindingSpread: 0, scale: 1);
    });

    public static Template Snowboard => Template.Of(() =>
    {
        const float thickness = 0.24f / BoardScale;
        var board = new SceneObject("Snowboard").Scaled(BoardScale).With(new CapsuleCollider
        {
            Horizontal = true,
            Size = new(Tovrin.Riders.Snowboard.Length, thickness),
            Offset = new(Tovrin.Riders.Snowboard.Offset, thickness / 2 + 0.1f / BoardScale),
            Material = VehicleTuning.Wax,
        });
        var vehicle = new Snowboard
        {
            vehiclePose = PoseVehicle.snowboarder,
            vehicleInformation = RiderLayouts.Snowboard,
            torque = VehicleTuning.SnowboardLeanTorque,
            liftJoint = board.Add(new FixedJoint { AutoAnchor = true, Enabled = false }),
            liftRotation = 55,
        };
        Complete(board, vehicle, SnowGearModels.Snowboard, Stances.BindingSpread, BoardScale);

        // The capsule's ends are too blunt for a ramp. On the model, this turns with the board on a chair.
        board.Children[0].With(Runner(tail: -1.4f, tip: 1.4f));
        return board;
    });

    /// <summary>Rises gently at both ends like a boat, to ride over kinks and on to ramps going either way.</summary>
    private static PolygonCollider Runner(float tail, float tip) => new()
    {
        Points =
        [
            new(tail, 0.32f), new(tail + 0.12f, 0.17f), new(tail + 0.6f, 0),
            new(tip - 0.6f, 0), new(tip - 0.12f, 0.17f), new(tip, 0.32f),
        ],
        Material = VehicleTuning.Wax,
    };

    private static SceneObject Complete(SceneObject root, Skis vehicle, Model model, float bindingSpread, float scale)
    {
        root.Child("Model").Scaled(1 / scale).With(model).With(new VehicleColourComponent());
        root.Child("Floor sensor").Scaled(1 / scale).With(new BoxCollider { Size = new(2.3f, 0.2f), IsTrigger = true });

        vehicle.bodyRB = root.Add(new Body { Mass = VehicleTuning.SkisMass, InertiaScale = 0.8f });
        vehicle.leftHinge = Binding(+bindingSpread);
        vehicle.rightHinge = Binding(-bindingSpread);
        vehicle.icon = MapItemKit.Icon(root);
        vehicle.gondolaRotation = new Vector3(0, 0, 90);
        return root.With(vehicle, new SkiSFX { skis = vehicle }).OnLayer(Layers.Rider, withChildren: true);

        FixedJoint Binding(float x) =>
            root.Add(new FixedJoint { Anchor = new Vector2(x, Physique.AnkleHeight) / scale, Enabled = false });
    }
}
