namespace Tovrin.Highlighting;

/// <summary>A dashed outline that shows only in the frames in which something asks for it.</summary>
public sealed class ObjectHighlighter : SingletonA<ObjectHighlighter>
{
    public DashedLine outline = null!;

    private bool onThisFrame;

    public static void TurnOnForOneFrame(List<Vector3> points)
    {
        instance.onThisFrame = true;
        instance.outline.Show(points);
    }

    public static void TurnOff() => instance.outline.Hide();

    protected override void OnLateFrame()
    {
        if (!onThisFrame)
            outline.Hide();
        onThisFrame = false;
    }
}
