namespace Veskarin.Engine.UI;

/// <summary>Which part of an image an <see cref="Image.Fill"/> below 1 keeps.</summary>
public enum FillMethod
{
    /// <summary>A strip from the left edge, as a bar grows.</summary>
    Horizontal,

    /// <summary>A strip from the bottom edge, as a glass fills.</summary>
    Vertical,

    /// <summary>A wedge from twelve o'clock, clockwise, as a clock's hand sweeps.</summary>
    Radial,
}
