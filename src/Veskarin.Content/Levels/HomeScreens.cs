namespace Veskarin.Content;

/// <summary>The levels that run behind the main menu.</summary>
public static class HomeScreens
{
    public static HomeScreenLevel[] All => [Valley];

    /// <summary>A chairlift over two towers, with riders who come back down behind it and queue again.</summary>
    private static HomeScreenLevel Valley => Asset.Once(() =>
    {
        var plan = new LevelPlan("Home Valley", new SlopePlan(96).Flat(0, 28, 12).Through((41, 16), (52, 19.5f)).Flat(60, 88, 22))
            .Lift(from: 22, to: 66)
            .Foundations(35, 38, 51, 54)
            .Spawner(12, every: 5, life: 60, most: 6, [VehicleIndex.Skis, VehicleIndex.Snowboard])
            .Circuit(top: 76, bottom: 5)
            .Woods(56);
        var build = new BuildPlan(plan);
        var level = plan.To<HomeScreenLevel>();
        level.homeScreenLevelSave = build.RouteRope(Tower(plan, build, 35, 38), Tower(plan, build, 51, 54)).ToSave();
        level.cameraInfo = new CameraInformation { position = new Vector3(12, 24, -52), rotation = Rotations.FromEuler(2, 20) };
        return level;
    });

    /// <summary>A braced tower of two storeys; answers where its wheel is.</summary>
    private static (float X, float Y) Tower(LevelPlan plan, BuildPlan build, float left, float right)
    {
        var (leftFoot, rightFoot) = (plan.Anchor(left), plan.Anchor(right));
        var waist = MathF.Round(leftFoot.Y + 3);
        (float, float) leftKnee = (left + 0.5f, waist), rightKnee = (right - 0.5f, waist), top = ((left + right) / 2, waist + 3.5f);
        build.Logs(leftFoot, leftKnee, top, rightKnee, rightFoot).Planks(rightKnee, leftKnee, rightFoot).Wheel(top);
        return top;
    }
}
