namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// What a newcomer reads off the screen to follow a lesson: where its arrows point and where its ghosts stand, taken
/// from the objects that the game draws, never from the lesson's script.
/// </summary>
internal static class Eyes
{
    /// <summary>Pixels past an arrow's tip at which the thing it points at is clicked.</summary>
    private const float PastTheTip = 14;

    /// <summary>
    /// The pixel just past the tip of the arrow in sight, along the way that it points; of the one that points at a
    /// control, or of the one that points into the world, where both are up.
    /// </summary>
    public static Vector2 WhereTheArrowPoints(bool? atAControl = null)
    {
        var targets = WhereArrowsPoint(atAControl);
        Assert.True(targets.Count == 1, $"{targets.Count} arrows in sight at step {TutorialManager.CurrentPosition}");
        return targets[0];
    }

    /// <summary>The pixels just past the tips of the arrows in sight, of those at a control or into the world only.</summary>
    public static List<Vector2> WhereArrowsPoint(bool? atAControl = null) => [.. TutorialManager.arrowCanvasParent
        .FindAllInChildren<UiRect>()
        .Where(arrow => arrow.Owner.IsActive && arrow.Owner.Name.StartsWith("Arrow")).Select(PastTheTipOf)
        .Where(pixel => atAControl is not { } control || InputManager.IsPositionOverUIObject(pixel) == control)];

    private static Vector2 PastTheTipOf(UiRect arrow)
    {
        // The tip is on the arrow's anchor, its body behind it.
        var room = arrow.Parent!.ScreenRect;
        var tip = room.Min + (arrow.AnchorMin * room.Size);
        var along = Vector2.Normalize(tip - arrow.ScreenRect.Centre);
        return tip + (along * PastTheTip);
    }

    /// <summary>The ghosts of the world in sight: see-through copies, with nothing on them but their pictures.</summary>
    public static List<SceneObject> Ghosts() => [.. Scene.Roots.Where(root => root.IsActive
        && MathF.Abs(root.Transform.Position.Z - BuildData.ghostOffset) < 0.01f
        && root.FindAllInChildren<Component>().All(component => component is Renderer))];

    /// <summary>
    /// The part that the ghosts show: from the end that its growing ghost grows from to the ghost bolt that stays
    /// still at its far end; for a wheel, the point where its ghost stands, twice.
    /// </summary>
    public static ((float X, float Y) From, (float X, float Y) To) GhostPart(TestGame game)
    {
        var before = Ghosts().ToDictionary(ghost => ghost, Pose);
        game.RunFrames(5);
        var after = Ghosts().Where(before.ContainsKey).ToDictionary(ghost => ghost, Pose);
        var still = after.Where(each => Same(each.Value, before[each.Key])).Select(each => each.Value.At).ToList();
        var links = after.Keys.Where(ghost => MathF.Abs(after[ghost].Length - before[ghost].Length) > 0.001f).ToList();
        if (links is not [var link, ..])
        {
            Assert.True(still.Count > 0, "No ghost in sight");
            return (Spot(still[0]), Spot(still[0]));
        }

        var (first, second) = (Ends(before[link]), Ends(after[link]));
        var (from, growing) = Vector2.Distance(first.A, second.A) < 0.01f ? (second.A, second.B) : (second.B, second.A);
        // Where several parts are shown, the bolt that this one grows towards is the one on its line.
        var way = Vector2.Normalize(growing - from);
        var to = still.Where(bolt => Vector2.Distance(bolt, from) > 0.01f)
            .MaxBy(bolt => Vector2.Dot(Vector2.Normalize(bolt - from), way));
        return (Spot(from), Spot(to));
    }

    /// <summary>
    /// The bolt that a move shows: where the travelling ghost bolt sets out from, and the still one that it travels
    /// towards.
    /// </summary>
    public static ((float X, float Y) From, (float X, float Y) To) GhostMove(TestGame game)
    {
        var before = Ghosts().ToDictionary(ghost => ghost, ghost => ghost.Transform.Position.XY);
        game.RunFrames(5);
        var after = Ghosts().Where(before.ContainsKey).ToDictionary(ghost => ghost, ghost => ghost.Transform.Position.XY);
        var travelling = after.Keys.Where(ghost => Vector2.Distance(after[ghost], before[ghost]) > 0.001f).ToList();
        Assert.True(travelling.Count == 1, $"{travelling.Count} ghost bolts travel");
        var (was, now) = (before[travelling[0]], after[travelling[0]]);
        var still = after.Keys.Except(travelling).Select(ghost => after[ghost]).ToList();
        var way = Vector2.Normalize(now - was);
        var to = still.MaxBy(bolt => Vector2.Dot(Vector2.Normalize(bolt - now), way));
        var from = still.Where(bolt => bolt != to).MinBy(bolt => Vector2.Distance(bolt, was));
        return (Spot(from), Spot(to));
    }

    /// <summary>Where the stand-in of the picked item waits, and where the ghost of it stands still.</summary>
    public static ((float X, float Y) From, (float X, float Y) To) StandInAndItsGhost(TestGame game)
    {
        var standIn = InGameMapItemEditor.CurrentGhost;
        Assert.True(standIn is not null, "No stand-in waits to be dragged");
        return (Spot(standIn.position.XY), GhostOf(game, standIn.type));
    }

    /// <summary>Where the ghost of a map item stands still; a copy that travels to it is not the one.</summary>
    public static (float X, float Y) GhostOf(TestGame game, MapItemType kind)
    {
        var name = MapItemCatalogue.Find(kind).Owner.Name;
        List<SceneObject> Copies() => [.. Scene.Roots.Where(root => root.IsActive && root.Name == name
            && root.FindAllInChildren<Component>().All(component => component is Renderer))];

        var before = Copies().ToDictionary(copy => copy, copy => copy.Transform.Position);
        game.RunFrames(5);
        var ghost = Copies().Single(copy => before.TryGetValue(copy, out var at) && at == copy.Transform.Position);
        return Spot(ghost.Transform.Position.XY);
    }

    private static (Vector2 At, Vector2 Up, float Length) Pose(SceneObject ghost) =>
        (ghost.Transform.Position.XY, Vector3.Transform(Vector3.UnitY, ghost.Transform.Rotation).XY,
            ghost.Transform.LocalScale.Y);

    private static bool Same((Vector2 At, Vector2 Up, float Length) one, (Vector2 At, Vector2 Up, float Length) other) =>
        Vector2.Distance(one.At, other.At) < 0.001f && MathF.Abs(one.Length - other.Length) < 0.001f;

    private static (Vector2 A, Vector2 B) Ends((Vector2 At, Vector2 Up, float Length) link) =>
        (link.At - (link.Up * link.Length / 2), link.At + (link.Up * link.Length / 2));

    private static (float X, float Y) Spot(Vector2 point) => (point.X, point.Y);
}
