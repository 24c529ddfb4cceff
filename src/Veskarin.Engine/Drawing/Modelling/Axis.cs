namespace Veskarin.Engine.Drawing;

/// <summary>One of a model's own directions: x right, y up, z away from the 2D camera.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
