namespace Tovrin.Sandbox;

/// <summary>
/// The rope routes of a level's file that no lift would take up: no hut stands where the route starts, or the record
/// says that it holds no route while it does. A lift passes over such a record without a word, so they are left out
/// here, by name, and one whose hut was itself left out is told together with it.
/// </summary>
internal static class UnheldRoutes
{
    public static void Report(Level level)
    {
        var huts = HutPlaces();
        foreach (var route in level.LevelSave.ropeSaves.OfType<ManualRopeSave>())
        {
            if (route.ContradictsItsFlag)
                LeftOut.Record(LeftOutKind.RopeRoute, $"Skipping a rope route that says it holds none: {route}");
            else if (route.isSaved && !huts.Exists(route.StartsAt))
                LeftOut.Record(WentWithItsHut(route) ? LeftOutKind.RouteOfItemLeftOut : LeftOutKind.RopeRoute,
                    $"Skipping a rope route that no hut holds: {route}");
        }
    }

    /// <summary>
    /// Drops the routes of huts that the editor has since moved or taken away, which the next load would otherwise
    /// name as left out.
    /// </summary>
    public static void Drop(Level level)
    {
        var huts = HutPlaces();
        var build = level.LevelSave;
        build.ropeSaves =
            [.. build.ropeSaves.Where(route => route is null || (route.isSaved && huts.Exists(route.StartsAt)))];
    }

    private static List<Vector2> HutPlaces() => LiftManager.GetStartHuts().ConvertAll(hut => hut.Transform.Position2D);

    private static bool WentWithItsHut(ManualRopeSave route) =>
        LeftOut.WasNear(route.startHutPosition, ManualRopeSave.SameHutDistance);
}
