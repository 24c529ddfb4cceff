namespace Veskarin.Engine.UI;

/// <summary>A word, a gap, a line break or a sprite, measured at the label's full size.</summary>
internal sealed record TextPiece(TextPiece.Kinds Kind, float Size, float Width, Color? Colour)
{
    public enum Kinds
    {
        Word,
        Gap,

        /// <summary>A place where a word may break when nothing better fits.</summary>
        InsideAWord,
        Break,
    }

    public ShapedRun[] Runs { get; init; } = [];

    public Picture? Sprite { get; init; }
}
