namespace Veskarin.Content;

/// <summary>The two vehicles that a rider stands on.</summary>
public static class SnowGear
{
    /// <summary>Brings the board's own units, in which the game sizes its capsule, to those of the world.</summary>
    private const float BoardScale = 0.34f;

    public static Template Skis => Template.Of(() =>
    {
        // Turned up at both ends like a boat, to ride up kinks and on to ramps going either way.
        var skis = new SceneObject("Skis").With(new PolygonCollider
        {
            Points = [new(-1.3f, 0.26f), new(-1.12f, 0.08f), new(-0.85f, 0), new(0.95f, 0), new(1.22f, 0.08f), new(1.42f, 0.26f)],
            Material = VehicleTuning.Wax,
        });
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
        const float thickness = 0.44f / BoardScale;
        var board = new SceneObject("Snowboard").Scaled(BoardScale).With(new CapsuleCollider
        {
            Horizontal = true,
            Size = new(Tovrin.Riders.Snowboard.Length, thickness),
            Offset = new(Tovrin.Riders.Snowboard.Offset, thickness / 2),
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
        return Complete(board, vehicle, SnowGearModels.Snowboard, Stances.BindingSpread, BoardScale);
    });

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
