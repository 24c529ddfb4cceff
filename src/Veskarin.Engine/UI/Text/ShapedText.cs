namespace Veskarin.Engine.UI;

/// <summary>One text of a label, with its glyphs as they were last laid out.</summary>
internal sealed class ShapedText(TextBlock block) : IDisposable
{
    public TextBlock Block => block;

    public TextDrawing? Drawing { get; private set; }

    public (Vector2 Room, bool Wrap, bool BestFit, Vector2 Align) DrawnFor { get; set; }

    public void Redraw(float scale)
    {
        Drawing?.Dispose();
        Drawing = new TextDrawing(block, scale, DrawnFor.Room, DrawnFor.Wrap, DrawnFor.Align);
    }

    public void Dispose() => Drawing?.Dispose();
}
