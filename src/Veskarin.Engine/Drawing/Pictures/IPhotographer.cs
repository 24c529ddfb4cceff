namespace Veskarin.Engine.Drawing;

/// <summary>Draws a camera's view off screen and reads it back.</summary>
public interface IPhotographer
{
    Texture Photograph(Camera camera, int width, int height);
}
