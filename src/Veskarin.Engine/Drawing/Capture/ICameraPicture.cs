namespace Veskarin.Engine.Drawing;

/// <summary>The picture that a camera has just drawn, before the screen's UI is painted over it.</summary>
/// <remarks>Handed to <see cref="Camera.Drawn"/>, and good only for the length of that call.</remarks>
public interface ICameraPicture
{
    /// <summary>The size of the drawn picture in pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>All the time that the game's thread has spent so far on asking for copies and taking them back.</summary>
    TimeSpan CopyTime { get; }

    /// <summary>
    /// Asks for a copy of the picture, scaled to the frame's size with linear filtering, upright.
    /// <paramref name="whenRead"/> is called on the game's thread, at once or in a later frame, in the order
    /// asked; until then the frame belongs to the capture and must not be read or asked for again. A watcher that
    /// knows it will copy says so before the frame is drawn (<see cref="Camera.ExpectCopy"/>), which makes the copy
    /// cheaper.
    /// </summary>
    void CopyTo(RgbFrame frame, Action<RgbFrame> whenRead);
}
