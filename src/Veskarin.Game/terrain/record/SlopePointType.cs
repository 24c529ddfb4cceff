namespace Tovrin.Sandbox;

/// <summary>How a slope passes one of its points. Level files store the values.</summary>
public enum SlopePointType
{
    /// <summary>The slope runs smoothly through the point.</summary>
    Curve = 0,

    /// <summary>The slope has a corner at the point.</summary>
    Hard = 1,
}
