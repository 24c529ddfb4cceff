namespace Veskarin.Engine.Drawing;

/// <summary>How fog thickens with the distance from the camera.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
