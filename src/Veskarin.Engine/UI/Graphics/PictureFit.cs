namespace Veskarin.Engine.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum PictureFit
{
    Contain,
    Cover,
    Stretch,
}
