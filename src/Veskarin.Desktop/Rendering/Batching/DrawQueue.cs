using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The pieces of one pass, which it sorts and joins into as few draw calls as their order allows.</summary>
internal sealed class DrawQueue
{
    private List<Entry> entries = [];
    private List<Entry> entriesBefore = [];
    private readonly List<Entry> sorted = [];
    private readonly List<(int Draw, int Piece)> ownBuffers = [];
    private (int First, int Count) cornersBefore;

    public List<Draw> Draws { get; } = [];

    /// <summary>Pieces are drawn by rising group, then by rising rank, then as they came.</summary>
    public void Add(int piece, int group = 0, float rank = 0) => entries.Add(new Entry(group, rank, piece));

    /// <summary>Makes the draw calls, copying the batched pieces' corners to where they lie side by side.</summary>
    /// <remarks>
    /// While the batched pieces, their corners and the order of all are as they were, as for most of the building, the
    /// draw calls and the corners of the frame before serve again, with the pieces in buffers of their own as they are
    /// now.
    /// </remarks>
    public void Close(ReadOnlySpan<Draw> pieces, int piecesChangedFrom, Soup soup, RewrittenList<int> indices)
    {
        if (IsAsBefore(pieces, piecesChangedFrom, soup, indices.Count) && indices.CanKeep(cornersBefore.Count))
        {
            indices.Keep(cornersBefore.Count);
            foreach (var (draw, piece) in ownBuffers)
            {
                Draws[draw] = pieces[piece];
            }

        }
        else
        {
            Join(pieces, soup, indices);
        }

        (entries, entriesBefore) = (entriesBefore, entries);
        entries.Clear();
    }

    private bool IsAsBefore(ReadOnlySpan<Draw> pieces, int piecesChangedFrom, Soup soup, int firstCorner)
    {
        if (firstCorner != cornersBefore.First
            || !CollectionsMarshal.AsSpan(entries).SequenceEqual(CollectionsMarshal.AsSpan(entriesBefore)))
        {
            return false;
        }

        foreach (var entry in entries)
        {
            ref readonly var piece = ref pieces[entry.Piece];
            if (entry.Piece >= piecesChangedFrom
                || (piece.Buffer is null && piece.FirstIndex + piece.Count > soup.Indices.ChangedFrom))
            {
                return false;
            }
        }

        return true;
    }

    private void Join(ReadOnlySpan<Draw> pieces, Soup soup, RewrittenList<int> indices)
    {
        Draws.Clear();
        ownBuffers.Clear();
        sorted.Clear();
        sorted.AddRange(entries);
        sorted.Sort();
        var first = indices.Count;
        foreach (var entry in sorted)
        {
            ref readonly var piece = ref pieces[entry.Piece];
            if (piece.Buffer is not null)
            {
                ownBuffers.Add((Draws.Count, entry.Piece));
                Draws.Add(piece);
                continue;
            }

            if (Draws is not [.., { Buffer: null } last] || last.State != piece.State)
            {
                Draws.Add(piece with { FirstIndex = indices.Count, Count = 0 });
            }

            CollectionsMarshal.AsSpan(Draws)[^1].Count += piece.Count;
            indices.AddRange(soup.Indices.Items.Slice(piece.FirstIndex, piece.Count));
        }

        cornersBefore = (first, indices.Count - first);
    }

    private readonly record struct Entry(int Group, float Rank, int Piece) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Group != other.Group ? Group.CompareTo(other.Group)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Piece.CompareTo(other.Piece);
    }
}
