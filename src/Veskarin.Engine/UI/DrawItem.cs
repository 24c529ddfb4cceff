namespace Veskarin.Engine.UI;

/// <summary>One graphic as it stands in this frame. The matrix and the clip are in its canvas's units.</summary>
internal readonly record struct DrawItem(
    Graphic Graphic, Vector2 Size, Matrix3x2 Matrix, float Alpha, Rect Clip, int Sheet);
