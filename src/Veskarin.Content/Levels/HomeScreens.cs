using static Tovrin.Sandbox.MapItemType;
using Spot = (float X, float Y);

namespace Veskarin.Content;

/// <summary>The levels that run behind the main menu.</summary>
public static class HomeScreens
{
    private const float BottomStation = 46;
    private const float TopStation = 100;
    private const float TowerBase = 3.5f;

    private static readonly float[] Towers = [58, 71, 84];

    public static HomeScreenLevel[] All => [Valley];

    /// <summary>
    /// A chairlift above a village. The menu covers the left third of the view, so the lift starts past it and the
    /// view stands back far enough for the top station to fit.
    /// </summary>
    private static HomeScreenLevel Valley => Asset.Once(() =>
    {
        var plan = Dressed(Resort());
        var build = new BuildPlan(plan);
        var level = plan.To<HomeScreenLevel>();
        level.homeScreenLevelSave = build.RouteRope([.. Towers.Select(x => Tower(plan, build, x))]).ToSave();
        level.cameraInfo = new CameraInformation
        {
            position = new Vector3(42, 30.5f, -80),
            rotation = Rotations.FromEuler(5, 11),
        };
        return level;
    });

    /// <summary>
    /// Each rider makes one round and leaves behind the camera, so a fall never blocks the queue for long. The second
    /// spawner fills the piste before the first chair is up.
    /// </summary>
    private static LevelPlan Resort()
    {
        int[] gear = [VehicleIndex.Skis, VehicleIndex.Skis, VehicleIndex.Snowboard];
        var up = new SlopePlan(140).Flat(0, 52, 12).Through((60, 14), (73, 18.5f), (86, 23.5f))
            .Flat(94, 110, 25).Through((116, 28), (126, 32));
        var down = new SlopePlan(140).Flat(0, 30, 12).Through((46, 13.8f), (60, 16.6f), (73, 20.2f), (86, 23.6f))
            .Through((107, 26.4f), (116, 28), (126, 32));
        return new LevelPlan("Home Valley", up).DownSlope(down).Seed(3)
            .Item(new HutItemData { type = startHut, queueLength = 2 }, BottomStation).Item(endHut, TopStation)
            .Foundations([.. Towers.SelectMany(x => new[] { x, x + TowerBase })])
            .Spawner(BottomStation - 7, every: 5, life: 40, most: 9, gear)
            .Item(RouteItems.WayDownType, TopStation + 8)
            .Spawner(116, every: 11, life: 16, most: 2, gear, mirrored: true, downSlope: true);
    }

    /// <summary>Placed by hand, so that no tree hides the piste.</summary>
    private static LevelPlan Dressed(LevelPlan plan) => plan
        .Scenery(lodge1, 60, 27, turn: 20).Scenery(lodge2, 72, 23, turn: 25).Scenery(lodge1, 88, 25, turn: 15)
        .Row(sign3, z: 7, 54, 66, 79, 90).Row(fence1, z: 16, 62, 65, 68)
        .Grove(24, 24).Grove(38, 30).Grove(49, 22).Grove(54, 38)
        .Grove(70, 38).Grove(80, 30).Grove(98, 22).Grove(108, 26)
        .Scenery(other4, 54, -5, turn: 15).Scenery(sign1, 51, -4).Scenery(rock1, 67, -7, size: 0.8f)
        .Scenery(tree3, 70, -8).Scenery(tree1, 73, -10).Scenery(tree3, 76, -7, size: 0.8f).Scenery(rock3, 80, -6);

    /// <summary>A tapering tower of logs with cross-braced storeys; answers where its wheel is.</summary>
    private static Spot Tower(LevelPlan plan, BuildPlan build, float x)
    {
        var (leftFoot, rightFoot) = (plan.Anchor(x), plan.Anchor(x + TowerBase));
        var (middle, foot) = (x + TowerBase / 2, MathF.Round(rightFoot.Y));
        Spot leftKnee = (middle - 1.3f, foot + 2), rightKnee = (middle + 1.3f, foot + 2);
        Spot leftHip = (middle - 0.8f, foot + 4.5f), rightHip = (middle + 0.8f, foot + 4.5f), top = (middle, foot + 7);
        build.Logs(leftFoot, leftKnee, leftHip, top, rightHip, rightKnee, rightFoot)
            .Planks(leftFoot, rightKnee, leftKnee, rightHip, leftHip, rightKnee).Planks(leftKnee, rightFoot)
            .Wheel(top);
        return top;
    }
}
