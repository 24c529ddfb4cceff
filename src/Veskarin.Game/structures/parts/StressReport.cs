namespace Tovrin.Builder;

/// <summary>
/// Where the parts' stress and the ropes' tension go: the gauge that made itself known, or nowhere until one has.
/// </summary>
public static class StressReport
{
    public static IStressGauge? gauge
    {
        get => Boot.Local<Slot>().gauge;
        set => Boot.Local<Slot>().gauge = value;
    }

    public static void Report(float normForce) => gauge?.ReportForce(normForce);

    public static void ReportRope(float tension) => gauge?.ReportRopeForce(tension);

    private sealed class Slot
    {
        public IStressGauge? gauge;
    }
}
