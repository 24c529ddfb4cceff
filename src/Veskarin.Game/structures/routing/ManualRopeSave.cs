namespace Tovrin.Builder;

/// <summary>The saved route of one lift's rope.</summary>
public sealed class ManualRopeSave : INoticesMissingMembers
{
    private const float Tolerance = 0.01f;
    private const float LargestRadius = 10;
    private const int MostTurns = 1000;

    /// <summary>How near a hut the route's start must lie to be that hut's.</summary>
    public const float SameHutDistance = 0.06f;

    public bool isSaved;
    public List<ManualRopeWheel> wheels = [];
    public Vector2 endPosition;

    /// <summary>Tells which lift the route belongs to.</summary>
    public Vector2 startHutPosition;

    public ManualRopeSave()
    {
    }

    public ManualRopeSave(IEnumerable<ManualRopeWheel> wheels, Vector2 endPosition, Vector2 startHutPosition)
    {
        this.wheels = [.. wheels.Select(wheel => new ManualRopeWheel(wheel))];
        (isSaved, this.endPosition, this.startHutPosition) = (true, endPosition, startHutPosition);
    }

    /// <summary>Set when the file lacked a member, whose default would pass for a place or for no wheels.</summary>
    public bool LacksMembers { get; private set; }

    /// <summary>
    /// Whether the record says it holds no route, but does: the game never writes an empty one with a route's end or
    /// wheels, so a damaged flag is the likelier story.
    /// </summary>
    public bool ContradictsItsFlag => !isSaved && (wheels is { Count: > 0 } || endPosition != Vector2.Zero);

    /// <summary>Whether a rope can be laid as recorded; a damaged file may say anything.</summary>
    public bool IsSound() => !LacksMembers && WorldExtent.Contains(endPosition) && wheels is not null
        && wheels.TrueForAll(wheel =>
            wheel is { radius: >= 0 and < LargestRadius, fullCircleCount: > -MostTurns and < MostTurns }
            && WorldExtent.Contains(wheel.position)
            && WorldExtent.Contains(wheel.ropeEnter) && WorldExtent.Contains(wheel.ropeExit));

    /// <summary>
    /// Where the wheels are takes no part: moving one is a change of the structure, not of the route.
    /// </summary>
    public bool NotSameAs(ManualRopeSave? otherSave) =>
        otherSave is null
        || !otherSave.Windings().SequenceEqual(Windings())
        || Vector2.Distance(otherSave.endPosition, endPosition) >= Tolerance
        || Vector2.Distance(otherSave.startHutPosition, startHutPosition) >= Tolerance;

    /// <summary>Whether the route is the one of a hut standing at the place.</summary>
    public bool StartsAt(Vector2 hut) => Vector2.Distance(startHutPosition, hut) < SameHutDistance;

    void INoticesMissingMembers.Missing(string member) => LacksMembers = true;

    public override string ToString() =>
        $"iSaved={isSaved}\nwheels={string.Concat(wheels ?? [])}\n"
        + $"endPosition={endPosition}\nstartPosition={startHutPosition}";

    private IEnumerable<(bool Clockwise, int Turns)> Windings() =>
        (wheels ?? []).Select(wheel => (wheel?.clockwise ?? false, wheel?.fullCircleCount ?? 0));
}
