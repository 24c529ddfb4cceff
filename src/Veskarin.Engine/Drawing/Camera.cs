namespace Veskarin.Engine.Drawing;

/// <summary>
/// A perspective view along its object's forward axis. Screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows: the first enabled one that draws into no picture of its own.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.TargetTexture is null)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 5000;

    /// <summary>A picture to draw into instead of the window; its size sets the view's shape.</summary>
    public RenderPicture? TargetTexture { get; set; }

    /// <summary>Cameras with pictures of their own are drawn in the order of this, lowest first.</summary>
    public float Depth { get; set; }

    public CameraClearFlags ClearFlags { get; set; }

    public Color BackgroundColor { get; set; } = new(0.078f, 0.137f, 0.235f);

    /// <summary>Whether the edges may be smoothed as the quality settings ask.</summary>
    public bool AllowMultisampling { get; set; } = true;

    private readonly List<(RgbFrame Frame, Action<RgbFrame> WhenRead)> askedCopies = [];

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public Vector2 PixelSize =>
        TargetTexture is { } picture ? new Vector2(picture.Width, picture.Height) : Boot.Host.Display.Size;

    /// <summary>
    /// Whether a copy of the picture is asked for that no drawing has taken yet: the host draws this frame's
    /// picture where a copy is cheap to take from.
    /// </summary>
    public bool IsCopyAsked => askedCopies.Count > 0;

    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>Half the height of the view at a distance of 1.</summary>
    public float HalfHeightAtUnitDistance => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private Vector2 HalfSizeAtUnitDistance => new Vector2(Aspect, 1) * HalfHeightAtUnitDistance;

    /// <summary>Answers x and y from 0 to 1 across the view, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var across = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfSizeAtUnitDistance * local.Z);
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    /// <summary>Takes x and y from 0 to 1 across the view, and in z the distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point) => Transform.Position + Through(new(point.X, point.Y)) * point.Z;

    /// <summary>Answers pixels in x and y, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    /// <summary>Takes pixels in x and y, and in z the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(Vector2.Max(PixelSize, Vector2.One), 1);

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / Vector2.Max(PixelSize, Vector2.One));

    public Ray ViewportRay(Vector2 point)
    {
        var direction = Through(point);
        return new Ray(Transform.Position + direction * NearClip, Vector3.Normalize(direction));
    }

    /// <summary>
    /// Asks for a copy of the picture that this camera draws next, as the window shows it before the UI goes over
    /// it, scaled to the frame's size with linear filtering, upright. Asked before the frame is drawn (in a late
    /// hook at the latest), it is of this frame. <paramref name="whenRead"/> is called on the game's thread, in this
    /// frame or a later one, in the order asked; until then the frame belongs to the host and must not be read.
    /// </summary>
    public void CopyPicture(RgbFrame frame, Action<RgbFrame> whenRead) => askedCopies.Add((frame, whenRead));

    /// <summary>
    /// Takes back a copy asked with <paramref name="whenRead"/> that no drawing has taken, as when the window was
    /// not drawn in its frame, and answers its frame; null when there is none.
    /// </summary>
    public RgbFrame? TakeBackCopy(Action<RgbFrame> whenRead)
    {
        for (var i = 0; i < askedCopies.Count; i++)
        {
            if (askedCopies[i].WhenRead == whenRead)
            {
                var frame = askedCopies[i].Frame;
                askedCopies.RemoveAt(i);
                return frame;
            }
        }

        return null;
    }

    /// <summary>For hosts, as they draw this camera's picture: takes the first copy asked of it, if any.</summary>
    public bool TakeCopy(out RgbFrame frame, out Action<RgbFrame> whenRead)
    {
        if (askedCopies.Count == 0)
        {
            (frame, whenRead) = (null!, null!);
            return false;
        }

        (frame, whenRead) = askedCopies[0];
        askedCopies.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// Draws a picture of the world now, at any size whatever the window's, without the UI, drawing only
    /// <see cref="CullingMask"/>. The renderer gives as many samples a pixel as it can, up to those asked for. The
    /// other way to a picture, <see cref="CopyPicture"/>, copies the one that the window shows.
    /// </summary>
    public Texture Capture(int width, int height, int samples = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        return Stage.Current.Photographer.Photograph(this, width, height, samples);
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Vector3 Through(Vector2 viewportPoint) =>
        Vector3.Transform(
            new Vector3((viewportPoint * 2 - Vector2.One) * HalfSizeAtUnitDistance, 1), Transform.Rotation);
}
