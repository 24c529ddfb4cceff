namespace Tovrin.Builder;

/// <summary>The saved route of one lift's rope.</summary>
public sealed class ManualRopeSave
{
    private const float Tolerance = 0.01f;
    private const float LargestRadius = 10;
    private const int MostTurns = 1000;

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

    /// <summary>Whether a rope can be laid as recorded; a damaged file may say anything.</summary>
    public bool IsSound() => WorldExtent.Contains(endPosition) && wheels is not null && wheels.TrueForAll(wheel =>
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

    public override string ToString() =>
        $"iSaved={isSaved}\nwheels={string.Concat(wheels ?? [])}\n"
        + $"endPosition={endPosition}\nstartPosition={startHutPosition}";

    private IEnumerable<(bool Clockwise, int Turns)> Windings() =>
        (wheels ?? []).Select(wheel => (wheel?.clockwise ?? false, wheel?.fullCircleCount ?? 0));
}
