namespace Tovrin.UI;

/// <summary>
/// Controls sorted into rows by their height on screen, with a position that moves among them and wraps.
/// </summary>
internal sealed class NavigationGrid
{
    private const float MARGIN = 10;

    private readonly List<(float Y, List<Control> Controls)> mRows = [];
    private int mRowIndex;
    private int mColumnIndex;

    /// <summary>Takes new controls and keeps the position, as far as it still exists.</summary>
    public void Fill(IEnumerable<Control> controls)
    {
        mRows.Clear();
        foreach (var control in controls)
        {
            var y = centreOf(control).Y;
            var row = mRows.FindIndex(each => MathF.Abs(each.Y - y) < MARGIN);
            if (row < 0)
                mRows.Add((y, [control]));
            else
                mRows[row].Controls.Add(control);
        }
    }

    public void MoveTo(Control? control)
    {
        mRowIndex = Math.Max(mRows.FindIndex(row => row.Controls.Contains(control!)), 0);
        mColumnIndex = mRows.Count == 0 ? 0 : Math.Max(mRows[mRowIndex].Controls.IndexOf(control!), 0);
    }

    public Control? First() =>
        mRows.SelectMany(row => row.Controls).FirstOrDefault(control => control.Owner.IsActive && control.IsUsable);

    /// <summary>Moves one step along x or y (up is positive) and answers the control there.</summary>
    public Control? GetInDirection(Vector2 direction)
    {
        if (mRows.Count == 0)
            return null;

        mRowIndex = Math.Min(mRowIndex, mRows.Count - 1);
        var row = mRows[mRowIndex].Controls;
        mColumnIndex = Math.Min(mColumnIndex, row.Count - 1);
        if (direction.Y == 0)
            return row[mColumnIndex = wrap(mColumnIndex + (int)direction.X, row.Count)];

        var from = centreOf(row[mColumnIndex]);
        mRowIndex = wrap(mRowIndex - (int)direction.Y, mRows.Count);
        var nearest = mRows[mRowIndex].Controls.MinBy(control => Vector2.Distance(centreOf(control), from))!;
        mColumnIndex = mRows[mRowIndex].Controls.IndexOf(nearest);
        return nearest;
    }

    private static int wrap(int index, int count) => (index + count) % count;

    private static Vector2 centreOf(Control control) => control.Rect.ScreenRect.Centre;
}
