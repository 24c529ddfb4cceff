using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture that is costly to make, and so is made only when it is first shown.</summary>
public sealed class DeferredPicture(Vector2 size, Func<Picture> make) : Picture(size)
{
    private Picture Made => field ??= make();

    internal override float AlphaAt(Vector2 point) => Made.AlphaAt(point * Made.Size / Size);

    private protected override void Paint(SKCanvas target, Brush brush, Color tint) =>
        Made.Paint(target, brush, SKRect.Create(Size.X, Size.Y), tint);
}
