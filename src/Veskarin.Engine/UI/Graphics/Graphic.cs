using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Something painted into its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. The event then goes to the nearest handler at or above it.</summary>
    public bool TakesHits { get; set; }

    public UiRect Rect => Owner.Get<UiRect>();

    /// <summary>Multiplied in by a control to show its state, which leaves <see cref="Color"/> to the game.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal virtual bool Covers(Vector2 point, Vector2 size) =>
        point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y;

    /// <summary>Whether painting leaves the canvas's matrix and clip as they were, so that it needs no save.</summary>
    internal virtual bool LeavesCanvasAsItWas => false;

    internal abstract void Paint(SKCanvas target, Brush brush, Vector2 size, float opacity);

    private protected Color Shown(float opacity) => Color * Tint * Color.White.WithAlpha(opacity);
}
