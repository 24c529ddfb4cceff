using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The pieces of one pass, which it sorts and joins into as few draw calls as their order allows.</summary>
internal sealed class DrawQueue
{
    private List<Entry> entries = [];
    private List<Entry> entriesBefore = [];
    private Placing[] order = [];
    private int[] placesBefore = [];
    private int countBefore;
    private readonly List<(int Draw, int Piece)> ownBuffers = [];
    private (int First, int Count) cornersBefore;

    public List<Draw> Draws { get; } = [];

    /// <summary>Pieces are drawn by rising group, then by rising rank, then as they came.</summary>
    /// <remarks>Pieces must come in rising numbers, which then stand for the order in which they came.</remarks>
    public void Add(int piece, int group = 0, float rank = 0) => entries.Add(new Entry(KeyOf(group, rank), piece));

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

    /// <summary>Orders group and rank alike as their unsigned bits, the float's sign turned so that it sorts.</summary>
    private static ulong KeyOf(int group, float rank)
    {
        // Negative zero ranks with zero, and not-a-number below all, as when comparing floats.
        const uint sign = 1u << 31;
        var bits = BitConverter.SingleToUInt32Bits(rank == 0 ? 0 : rank);
        bits = float.IsNaN(rank) ? 0 : (bits & sign) != 0 ? ~bits : bits | sign;
        return ((ulong)(uint)(group ^ int.MinValue) << 32) | bits;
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
        var first = indices.Count;
        foreach (var placing in Sort())
        {
            var number = entries[placing.Entry].Piece;
            ref readonly var piece = ref pieces[number];
            if (piece.Buffer is not null)
            {
                ownBuffers.Add((Draws.Count, number));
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

    /// <summary>Answers the entries in the order to be drawn.</summary>
    /// <remarks>
    /// The order of a pass barely changes between frames, so while as many entries came as before, each starts where
    /// the one that came in its place stood, and an insertion sort mends what moved. Should that take long, the order
    /// is sorted anew.
    /// </remarks>
    private ReadOnlySpan<Placing> Sort()
    {
        var count = entries.Count;
        if (order.Length < count)
        {
            (order, placesBefore, countBefore) = (new Placing[2 * count], new int[2 * count], -1);
        }

        var sorted = order.AsSpan(0, count);
        var all = CollectionsMarshal.AsSpan(entries);
        if (count == countBefore)
        {
            for (var i = 0; i < count; i++)
            {
                sorted[placesBefore[i]] = new Placing(all[i].Key, i);
            }

            if (!Mend(sorted, mostMoves: 4 * count))
            {
                sorted.Sort();
            }
        }
        else
        {
            for (var i = 0; i < count; i++)
            {
                sorted[i] = new Placing(all[i].Key, i);
            }

            sorted.Sort();
        }

        for (var place = 0; place < count; place++)
        {
            placesBefore[sorted[place].Entry] = place;
        }

        countBefore = count;
        return sorted;
    }

    /// <summary>Insertion-sorts what is nearly in order, giving up once more than so many entries have moved.</summary>
    private static bool Mend(Span<Placing> sorted, int mostMoves)
    {
        var moves = 0;
        for (var i = 1; i < sorted.Length; i++)
        {
            var placing = sorted[i];
            var j = i - 1;
            for (; j >= 0 && placing.CompareTo(sorted[j]) < 0; j--)
            {
                sorted[j + 1] = sorted[j];
            }

            sorted[j + 1] = placing;
            moves += i - 1 - j;
            if (moves > mostMoves)
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Entry(ulong Key, int Piece);

    /// <summary>An entry by its place in the queue, which breaks ties of its key.</summary>
    private readonly record struct Placing(ulong Key, int Entry) : IComparable<Placing>
    {
        public int CompareTo(Placing other) => Key != other.Key ? Key.CompareTo(other.Key) : Entry.CompareTo(other.Entry);
    }
}
