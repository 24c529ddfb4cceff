using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>
/// A picture that a camera draws into every frame (<see cref="Drawing.Camera.TargetTexture"/>), for an
/// <see cref="Image"/> to show. Until a host has drawn it, it shows nothing.
/// </summary>
public sealed class RenderPicture(int width, int height, int depthBits = 24, string name = "") : Picture(
    new Vector2(width, height))
{
    private SKImage? frame;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int DepthBits { get; } = depthBits;

    public string Name { get; } = name;

    /// <summary>1 draws without multisampling.</summary>
    public int Antialiasing { get; init; } = 1;

    /// <summary>Whether it has been let go, after which no camera draws into it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>For hosts: what the camera drew, in a form that the UI's painter can draw from.</summary>
    public void Present(SKImage? drawn) => frame = drawn;

    /// <summary>Lets go of what was drawn; the host frees its own copy when it next draws.</summary>
    public void Release() => (IsReleased, frame) = (true, null);

    internal override float AlphaAt(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < Size.X && point.Y < Size.Y ? 1 : 0;

    private protected override void Paint(SKCanvas target, Brush brush, Color tint)
    {
        if (frame is { } drawn && !IsReleased)
            target.DrawImage(drawn, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear),
                brush.Fill(tint));
    }
}
