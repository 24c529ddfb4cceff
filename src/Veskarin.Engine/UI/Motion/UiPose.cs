namespace Veskarin.Engine.UI;

/// <summary>A passing change to how a rectangle and its branch look, on top of where layout puts them.</summary>
public readonly record struct UiPose(float Alpha, Vector2 Offset, float Scale, float Turn)
{
    public static readonly UiPose Rest = new(1, Vector2.Zero, 1, 0);

    public static UiPose Gone(float x = 0, float y = 0, float scale = 1) => new(0, new Vector2(x, y), scale, 0);

    public static UiPose Blend(UiPose a, UiPose b, float t) => new(
        Maths.Lerp(a.Alpha, b.Alpha, t),
        Vector2.Lerp(a.Offset, b.Offset, t),
        float.Lerp(a.Scale, b.Scale, t),
        float.Lerp(a.Turn, b.Turn, t));
}
