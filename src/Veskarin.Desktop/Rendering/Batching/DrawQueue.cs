using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The pieces of one pass, which it sorts and joins into as few draw calls as their order allows.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> entries = [];

    public List<Draw> Draws { get; } = [];

    /// <summary>Pieces are drawn by rising group, then by rising rank, then as they came.</summary>
    public void Add(int piece, int group = 0, float rank = 0) => entries.Add(new Entry(group, rank, piece));

    /// <summary>Makes the draw calls, copying the batched pieces' corners to where they lie side by side.</summary>
    public void Close(List<Draw> pieces, Soup soup, List<int> indices)
    {
        Draws.Clear();
        entries.Sort();
        foreach (var entry in entries)
        {
            ref var piece = ref CollectionsMarshal.AsSpan(pieces)[entry.Piece];
            if (piece.Buffer is not null)
            {
                Draws.Add(piece);
                continue;
            }

            if (Draws is not [.., { Buffer: null } last] || last.State != piece.State)
            {
                Draws.Add(piece with { FirstIndex = indices.Count, Count = 0 });
            }

            CollectionsMarshal.AsSpan(Draws)[^1].Count += piece.Count;
            indices.AddRange(CollectionsMarshal.AsSpan(soup.Indices).Slice(piece.FirstIndex, piece.Count));
        }

        entries.Clear();
    }

    private readonly record struct Entry(int Group, float Rank, int Piece) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Group != other.Group ? Group.CompareTo(other.Group)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Piece.CompareTo(other.Piece);
    }
}
