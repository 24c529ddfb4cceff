using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>
/// Gathers the moving small meshes of each pass by sub-mesh and state, so that the device places and colours all
/// instances of one in a single draw call, from its vertices as they are.
/// </summary>
internal sealed class Instancing(GL gl)
{
    private readonly Dictionary<Key, Group> groups = [];
    private readonly List<Group> used = [];
    private readonly Stack<Group> spare = [];
    private readonly List<Look> looks = [];
    private Group? last;

    public InstanceBuffer Looks { get; } = new(gl);

    /// <summary>The pieces of this frame, each with its pass and rank, once closed.</summary>
    public List<(DrawQueue Pass, Draw Piece, float Rank)> Pieces { get; } = [];

    /// <summary>Adds an instance to a pass, which draws all of its kind at the lowest rank among them.</summary>
    public void Add(DrawQueue pass, GeometryBuffer mesh, int corners, DrawState state, in Look look, float rank)
    {
        var key = new Key(pass, mesh, state, look.IsMirrored);

        // Meshes alike mostly come one after another, as the segments of a rope do.
        var group = last is not null && last.Key == key ? last : Find(key);
        if (group.Looks.Count == 0)
        {
            (group.Rank, group.Corners) = (rank, corners);
            used.Add(group);
        }

        group.Looks.Add(look);
        group.Rank = Math.Min(group.Rank, rank);
        last = group;
    }

    /// <summary>Lays every group's looks side by side on the device, and makes each group a piece of a pass.</summary>
    public void Close()
    {
        last = null;
        looks.Clear();
        Pieces.Clear();
        foreach (var group in used)
        {
            var (pass, mesh, state, mirrored) = group.Key;
            var instances = new InstanceRun(looks.Count, group.Looks.Count, mirrored);
            looks.AddRange(CollectionsMarshal.AsSpan(group.Looks));
            group.Looks.Clear();
            Pieces.Add((pass, new Draw(state, 0, group.Corners, mesh, Look.Unchanged, instances), group.Rank));
        }

        // Kinds not seen for a frame are let go, so that no mesh is held after it has gone.
        if (groups.Count > used.Count)
        {
            foreach (var (key, group) in groups)
            {
                if (!used.Contains(group))
                {
                    groups.Remove(key);
                    spare.Push(group);
                }
            }
        }

        used.Clear();
        if (looks.Count > 0)
        {
            Looks.Upload(CollectionsMarshal.AsSpan(looks));
        }
    }

    private Group Find(in Key key)
    {
        if (!groups.TryGetValue(key, out var group))
        {
            group = spare.TryPop(out var kept) ? kept : new Group();
            group.Key = key;
            groups.Add(key, group);
        }

        return group;
    }

    private readonly record struct Key(DrawQueue Pass, GeometryBuffer Mesh, DrawState State, bool Mirrored);

    private sealed class Group
    {
        public Key Key { get; set; }

        public List<Look> Looks { get; } = [];

        public float Rank { get; set; }

        public int Corners { get; set; }
    }
}
