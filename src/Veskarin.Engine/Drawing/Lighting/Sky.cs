namespace Veskarin.Engine.Drawing;

/// <summary>The backdrop: a gradient that fills even a very narrow view, with stars at night.</summary>
public sealed class Sky
{
    public Color Top { get; set; } = new(0.31f, 0.608f, 0.878f);

    /// <summary>The colour at the horizon and below it.</summary>
    public Color Horizon { get; set; } = new(0.839f, 0.925f, 0.98f);

    /// <summary>The stars' brightness, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>Turns the stars about the vertical, in degrees.</summary>
    public float Rotation { get; set; }

    public Sky Copy() => (Sky)MemberwiseClone();
}
