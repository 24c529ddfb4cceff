namespace Veskarin.Engine;

/// <summary>One named figure of a frame: a stage's time in nanoseconds, or a count.</summary>
public sealed class FrameRecorder(string name, FrameRecorderKind kind)
{
    private double thisFrame;

    public string Name { get; } = name;

    public FrameRecorderKind Kind { get; } = kind;

    /// <summary>The whole of the last finished frame: a stage that runs several times a frame is summed.</summary>
    public double LastValue { get; private set; }

    internal void BeginFrame()
    {
        LastValue = thisFrame;
        thisFrame = 0;
    }

    internal void Add(double value) => thisFrame += value;
}
