using Spot = (float X, float Y);

namespace Veskarin.Tests.Lifts;

/// <summary>A lift up an even slope between two terraces, with a queue of riders and sound log towers.</summary>
/// <param name="Span">From hut to hut, measured level.</param>
/// <param name="Rise">The slope in degrees.</param>
/// <param name="Side">+1 for a lift that runs to the right, -1 for one that runs to the left.</param>
public sealed record LiftCourse(LiftType Kind = LiftType.Chair, float Span = 40, float Rise = 15, int Side = 1)
{
    private const float Base = 12;
    private const float Terrace = 30;

    /// <summary>The level ground between a hut and the slope.</summary>
    private const float Apron = 6;

    /// <summary>Each rider's vehicle, from the head of the queue back.</summary>
    public int[] Riders { get; init; } = [VehicleIndex.Skis];

    public float StartX => X(0);

    public float EndX => X(Span);

    public float Top => HeightAt(Span);

    private float Width => Span + 2 * Terrace;

    public static Lift Lift => LiftManager.GetStartHuts().Single().lift;

    public static List<Person> People => TestGame.Placed<PersonItem>().ConvertAll(item => item.person);

    /// <summary>
    /// The wheels, from the bottom up: one on the brow, and the rest on a slight arch so that each bears.
    /// </summary>
    public Spot[] Wheels => [.. Towers().Select(tower => (X(tower.Along), tower.Height))];

    public TestGame Built(bool routed = true) =>
        TestGame.InLevel(Plan, level => routed ? Build(level).RouteRope(Wheels) : Build(level));

    public LevelPlan Plan()
    {
        var slope = new SlopePlan(Width);
        foreach (var along in ((float[])[2 - Terrace, Apron, Span - Apron, Span + Terrace - 6]).OrderBy(X))
            slope.Corner(X(along), HeightAt(along));
        var (start, end) = Kind switch
        {
            LiftType.Chair => (MapItemType.startHut, MapItemType.endHut),
            LiftType.Drag => (MapItemType.hut1, MapItemType.hut2),
            _ => (MapItemType.hut3, MapItemType.hut4),
        };
        var level = new LevelPlan("Lift course", slope).AllowEverything().RidersToTop(Math.Max(Riders.Length, 1))
            .Item(new HutItemData { type = start, queueLength = 1 + Riders.Length / 2 }, StartX, mirrored: Side < 0)
            .Item(end, EndX, mirrored: Side < 0)
            .Finish(X(Span + 7), mirrored: Side < 0)
            .Foundations([.. Towers().SelectMany(tower => (float[])[X(tower.Along - 1.5f), X(tower.Along + 3)])]);
        for (var i = 0; i < Riders.Length; i++)
            level.Rider(X(-3 - 3.2f * i), Riders[i], MapItemType.rider1 + i, mirrored: Side < 0);
        return level;
    }

    public BuildPlan Build(LevelPlan level)
    {
        var build = new BuildPlan(level);
        foreach (var (along, height) in Towers())
        {
            var (low, high, top) = (level.Anchor(X(along - 1.5f)), level.Anchor(X(along + 3)), (X(along), height));
            var knee = (X(along - 1.5f), (low.Y + height) / 2);
            build.Logs(low, knee, top, high, knee).Wheel(top);
        }

        return build;
    }

    private IEnumerable<(float Along, float Height)> Towers()
    {
        var (exit, brow) = (new Vector2(LiftTuning.ExitReach, Base + 4.3f), new Vector2(Span - Apron - 2, Top + 4.6f));
        var count = Maths.CeilToInt((brow.X - exit.X) / 20);
        for (var i = 1; i <= count; i++)
        {
            var along = MathF.Round(Maths.Lerp(exit.X, brow.X, (float)i / count));
            var share = (along - exit.X) / (brow.X - exit.X);
            yield return (along, Maths.Lerp(exit.Y, brow.Y, share) + 2.4f * share * (1 - share));
        }
    }

    private float X(float along) => Side > 0 ? Terrace + along : Width - Terrace - along;

    private float HeightAt(float along) =>
        Base + Math.Clamp(along - Apron, 0, Span - 2 * Apron) * MathF.Tan(Rise * Maths.DegToRad);
}
