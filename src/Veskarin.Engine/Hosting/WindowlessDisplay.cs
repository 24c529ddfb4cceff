namespace Veskarin.Engine;

/// <summary>The screen that a windowless host pretends to have.</summary>
public sealed class WindowlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(1920, 1080);

    /// <summary>The safe area to report in place of the whole screen.</summary>
    public Rect? Unobstructed { get; set; }

    public Rect SafeArea => Unobstructed ?? new Rect(Vector2.Zero, Size);

    public WindowMode Mode { get; set; } = WindowMode.Windowed;

    public Resolution CurrentResolution => new((int)Size.X, (int)Size.Y, 60);

    public IReadOnlyList<Resolution> Resolutions { get; } =
        [new(1280, 720, 60), new(1920, 1080, 60), new(2560, 1440, 60)];

    public void SetResolution(Resolution resolution, WindowMode mode) =>
        (Size, Mode) = (new Vector2(resolution.Width, resolution.Height), mode);
}
