/*
 * Builds the levels that the reports run. Each level is written as two plans side by side: a
 * LevelPlan for slopes, huts, riders and foundations, and a BuildPlan for planks, wheels and
 * ropes. Towers go through Raise, which needs both plans, and Finished turns the first into a
 * Level and hangs the second on it as its save.
 */
namespace Veskarin.Benchmarks;

/// <summary>The levels that are measured. They hold nothing that a player could not make.</summary>
internal static class BenchLevels
{
    private const float Span = 58;
    private const int RidersALift = 5;
    private const int MastPlanks = 20;

    /// <summary>200 planks, two chairlifts of 125 segments and 10 riders, among 60 trees and rocks.</summary>
    public static Level Busy()
    {
        // Each lift has two towers of 10 planks, 40 in all, and the eight masts below add 20 each,
        // 160, which makes up the 200.
        float[] starts = [26, 126];
        var level = new LevelPlan("Busy", new SlopePlan(230).Flat(0, 34, 12).Flat(76, 134, 18).Flat(176, 224, 24))
            .RidersToTop(starts.Length * RidersALift).Finish(198).Woods(60);
        var build = new BuildPlan(level);
        foreach (var start in starts)
            AddLift(level, build, start);
        foreach (var x in (float[])[94, 99, 104, 109, 114, 192, 202, 208])
            Raise(level, build, new Lattice(x, MastPlanks));
        return Finished(level, build);
    }

    /// <summary>Masts alone, so that nothing of a fixed cost hides how the planks' cost grows.</summary>
    public static Level Masts(int planks)
    {
        var level = new LevelPlan("Masts", new SlopePlan(300).Flat(0, 294, 12)).Rider(5);
        var build = new BuildPlan(level);
        // Whole masts only: a count that is no multiple of 20 is rounded down. At 1000 planks the
        // last of 50 masts stands at 260 and 263, short of 294.
        for (var i = 0; i < planks / MastPlanks; i++)
            Raise(level, build, new Lattice(15 + 5 * i, MastPlanks));
        return Finished(level, build);
    }

    private static void AddLift(LevelPlan level, BuildPlan build, float start)
    {
        level.Item(new HutItemData { type = MapItemType.startHut, queueLength = 4 }, start)
            .Item(MapItemType.endHut, start + Span);
        for (var i = 0; i < RidersALift; i++)
        {
            var vehicle = i % 2 == 0 ? VehicleIndex.Skis : VehicleIndex.Snowboard;
            level.Rider(start - 3 - 3.2f * i, vehicle, MapItemType.rider1 + i);
        }

        var tops = Array.ConvertAll([start + 22, start + 43], x => Raise(level, build, new Lattice(x, 10)));
        foreach (var top in tops)
            build.Wheel(top);
        build.RouteRope(tops);
    }

    /// <summary>
    /// The argument is evaluated first, so the foundations are planned before the tower asks for
    /// their anchors.
    /// </summary>
    private static (float X, float Y) Raise(LevelPlan level, BuildPlan build, Lattice tower) =>
        tower.Raise(level.Foundations(tower.Feet), build);

    private static Level Finished(LevelPlan plan, BuildPlan build)
    {
        var level = plan.AllowEverything().To<Level>();
        level.LevelSave = build.ToSave();
        return level;
    }
}
