namespace Tovrin.Highlighting;

/// <summary>A line whose dashes crawl along it, and keep their size on the screen at any zoom.</summary>
public sealed class DashedLine : Component
{
    public LineRenderer line = null!;

    /// <summary>One dash and its gap, as a share of the screen's width.</summary>
    public float dashShare = 0.01f;

    public float dashesPerSecond = 1;

    public bool IsShown => line.Enabled;

    public void Show(List<Vector3> points)
    {
        line.SetPoints(points);
        line.Enabled = true;
    }

    public void Hide() => line.Enabled = false;

    protected override void OnCreate() => Hide();

    protected override void OnLateFrame()
    {
        if (!IsShown || line.Points.Count == 0)
            return;

        Camera cam = CameraControllerNew.mainCamera;
        line.DashLength = CameraControllerNew.ScreenWidthAtDistanceFromCamera(cam, line.Points[0]) * dashShare;
        line.DashOffset = (line.DashOffset + (dashesPerSecond * Clock.RealDelta)) % 1;
    }
}
