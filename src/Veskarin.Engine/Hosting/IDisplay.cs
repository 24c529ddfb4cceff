namespace Veskarin.Engine;

/// <summary>The window and the screen that it is on.</summary>
public interface IDisplay
{
    /// <summary>The size of the picture in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part of the picture that no notch or system bar covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    WindowMode Mode { get; set; }

    /// <summary>The screen's resolution now.</summary>
    Resolution CurrentResolution { get; }

    /// <summary>The resolutions that the screen offers, from the smallest up.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>A refresh rate of 0 or less keeps the present one.</summary>
    void SetResolution(Resolution resolution, WindowMode mode);
}
