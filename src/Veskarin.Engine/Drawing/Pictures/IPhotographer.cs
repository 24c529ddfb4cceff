namespace Veskarin.Engine.Drawing;

/// <summary>Draws a camera's view off screen and reads it back.</summary>
public interface IPhotographer
{
    /// <summary>Draws with up to <paramref name="samples"/> samples a pixel, as many as it has.</summary>
    Texture Photograph(Camera camera, int width, int height, int samples);
}
