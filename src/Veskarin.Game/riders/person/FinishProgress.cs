namespace Tovrin.Riders;

/// <summary>Which gates of the finish line a rider has passed in this run, and which way round.</summary>
internal struct FinishProgress
{
    private bool gate1;
    private bool gate2;

    /// <summary>+1 once the line was crossed from left to right, -1 from right to left, else 0.</summary>
    public int CrossingDirection { get; private set; }

    public readonly bool PassedBoth => gate1 && gate2;

    public void PassLeftGate()
    {
        if (gate2 && !gate1)
            CrossingDirection = -1;
        gate1 = true;
    }

    public void PassRightGate()
    {
        if (gate1 && !gate2)
            CrossingDirection = +1;
        gate2 = true;
    }
}
