using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>
/// Gathers the moving small meshes of each pass by sub-mesh and state, so that the device places and colours all
/// instances of one in a single draw call, from its vertices as they are.
/// </summary>
/// <remarks>
/// The looks come in the stage's order and are laid out by kind when the frame closes, so that no kind keeps a list of
/// its own that would grow anew whenever it came back bigger.
/// </remarks>
internal sealed class Instancing(GL gl)
{
    // A kind that comes and goes, as with the view, is known again for as long as this.
    private const int FramesKept = 600;

    private readonly Dictionary<Key, Group> groups = [];
    private readonly List<Group> used = [];
    private readonly List<(Group Group, Look Look)> added = [];
    private Look[] looks = [];
    // Meshes alike mostly come one after another, as the segments of a rope do, each with its few sub-meshes and
    // passes in turn; so the last kinds used are looked at before the table.
    private readonly Group?[] recent = new Group?[8];
    private int nextRecent;
    private int frame;

    public InstanceBuffer Looks { get; } = new(gl);

    /// <summary>The pieces of this frame, each with its pass and rank, once closed.</summary>
    public List<(DrawQueue Pass, Draw Piece, float Rank)> Pieces { get; } = [];

    /// <summary>Adds an instance to a pass, which draws all of its kind at the lowest rank among them.</summary>
    public void Add(DrawQueue pass, GeometryBuffer mesh, int corners, DrawState state, in Look look, float rank)
    {
        var key = new Key(pass, mesh, state, look.IsMirrored);

        var group = Recent(key);
        if (group.Count == 0)
        {
            (group.Rank, group.Corners, group.LastUsed) = (rank, corners, frame);
            used.Add(group);
        }

        group.Count++;
        group.Rank = Math.Min(group.Rank, rank);
        added.Add((group, look));
    }

    /// <summary>Lays every group's looks side by side on the device, and makes each group a piece of a pass.</summary>
    public void Close()
    {
        frame++;
        Pieces.Clear();
        var first = 0;
        foreach (var group in used)
        {
            var (pass, mesh, state, mirrored) = group.Key;
            var instances = new InstanceRun(first, group.Count, mirrored);
            Pieces.Add((pass, new Draw(state, 0, group.Corners, mesh, Look.Unchanged, instances), group.Rank));
            (group.Next, first, group.Count) = (first, first + group.Count, 0);
        }

        if (looks.Length < first)
        {
            looks = new Look[Math.Max(first, 2 * looks.Length)];
        }

        foreach (var (group, look) in CollectionsMarshal.AsSpan(added))
        {
            looks[group.Next++] = look;
        }

        if (first > 0)
        {
            Looks.Upload(looks.AsSpan(0, first));
        }

        used.Clear();
        added.Clear();

        // Kinds not seen for a while are let go, so that no mesh is held long after it has gone.
        foreach (var (key, group) in groups)
        {
            if (frame - group.LastUsed > FramesKept)
            {
                groups.Remove(key);
                Array.Clear(recent);
            }
        }
    }

    private Group Recent(in Key key)
    {
        for (var i = 0; i < recent.Length; i++)
        {
            if (recent[i] is { } group && group.Key == key)
            {
                return group;
            }
        }

        var found = Find(key);
        recent[nextRecent] = found;
        nextRecent = (nextRecent + 1) % recent.Length;
        return found;
    }

    private Group Find(in Key key)
    {
        if (!groups.TryGetValue(key, out var group))
        {
            group = new Group { Key = key };
            groups.Add(key, group);
        }

        return group;
    }

    private readonly record struct Key(DrawQueue Pass, GeometryBuffer Mesh, DrawState State, bool Mirrored);

    private sealed class Group
    {
        public Key Key { get; init; }

        public int Count { get; set; }

        /// <summary>Where the next of its looks goes, while the frame closes.</summary>
        public int Next { get; set; }

        public float Rank { get; set; }

        public int Corners { get; set; }

        public int LastUsed { get; set; }
    }
}
