namespace Veskarin.Engine.Drawing;

/// <summary>The settings that trade looks for speed.</summary>
public sealed class Quality
{
    public static Quality Current => Boot.Local<Quality>();

    /// <summary>Samples a pixel; below 2 is none, and more than the device offers is as many as it can.</summary>
    public int Multisamples { get; set; } = 4;

    public bool Shadows { get; set; } = true;

    public bool VSync { get; set; } = true;

    /// <summary>The most frames a second; 0 or less for no limit.</summary>
    public int TargetFrameRate { get; set; }
}
