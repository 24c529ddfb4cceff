namespace Veskarin.Engine.Drawing;

/// <summary>What a camera's picture starts from before the world is drawn on it.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky, behind everything.</summary>
    Sky,

    /// <summary>A plain colour, <see cref="Camera.BackgroundColor"/>, and no sky.</summary>
    SolidColor,
}
