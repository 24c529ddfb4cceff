/*
 * Works out a column count from the width, derives rows from it, and writes each child's slot from
 * its index, so measuring and arranging agree for the same width.
 */
namespace Veskarin.Engine.UI;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class CellGrid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override float ContentWidth(List<UiRect> children) =>
        Span(Columns > 0 ? Math.Min(Columns, children.Count) : children.Count, CellSize.X);

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        return Span((children.Count + columns - 1) / columns, CellSize.Y);
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        var columns = ColumnsIn(area.Size.X);
        var block = new Vector2(
            Span(Math.Min(columns, children.Count), CellSize.X), ContentHeight(children, area.Size.X));
        // With y up, the top row's corner lies one cell below the block's top, and later rows step
        // downwards.
        var first = area.Min + (area.Size - block) * Align + new Vector2(0, block.Y - CellSize.Y);
        var pitch = CellSize + new Vector2(Spacing);
        for (var i = 0; i < children.Count; i++)
            children[i].Slot = new Rect(first + new Vector2(i % columns, -(i / columns)) * pitch, CellSize);
    }

    /// <summary>
    /// The 0.01 keeps rounding from losing a column that just fits; at least one column keeps the
    /// row division valid.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max((int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)), 1);

    private float Span(int cells, float cell) => cells * cell + Gaps(cells);
}
