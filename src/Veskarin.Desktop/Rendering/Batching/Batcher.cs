using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>Culls the stage and gathers what is left into a handful of draw calls for each pass.</summary>
/// <remarks>
/// Small meshes that keep their place are moved and coloured here, so that they share one buffer whatever their
/// materials, and keep their vertices there while they lie and look as they did. Those that move go into that buffer
/// as they are, each vertex naming its renderer's look in a table of the frame, which the device applies; so they keep
/// their vertices too, and only their looks are written anew. A mesh that many renderers move is drawn as instances
/// instead, in a call of its own. Lines and particles are laid after the meshes, since they change in every frame.
/// </remarks>
internal sealed class Batcher(GL gl)
{
    private const int OnTopGroup = 1 << 24;

    private readonly IdleCache<Mesh, PackedMesh> meshes = new(() => new PackedMesh(gl));
    private readonly Soup soup = new();
    private readonly Motion motion = new();
    private readonly Instancing instancing = new(gl);
    private readonly Ribbons ribbons = new();
    private readonly RewrittenList<int> indices = new();
    private List<Draw> pieces = [];
    private List<Draw> piecesBefore = [];
    private int piecesChangedFrom;
    private readonly List<(Renderer, Sighting)> shapes = [];
    private View view;
    private Frustum frustum;
    private Frustum? sunFrustum;
    private int frame;

    public GeometryBuffer SharedBuffer { get; } = new(gl);

    public InstanceBuffer InstanceLooks => instancing.Looks;

    /// <summary>The looks that the device applies to the moving meshes of the shared buffer.</summary>
    public LookTable Looks { get; } = new(gl);

    public DrawQueue Solid { get; } = new();

    public DrawQueue Blended { get; } = new();

    public DrawQueue ShadowCasters { get; } = new();

    /// <summary>Changes when a shadow caster comes, goes, moves or takes another shape.</summary>
    public int CastersHash { get; private set; }

    public DrawQueue Outlined { get; } = new();

    /// <summary>Nothing in view is nearer to the camera than this.</summary>
    public float NearestDepth { get; private set; }

    public void Gather(View seenFrom, Frustum? sunlit, LayerMask layers, Outline? outline)
    {
        (view, NearestDepth, CastersHash) = (seenFrom, float.MaxValue, 0);
        soup.Clear();
        Looks.Restart();
        motion.Restart();
        meshes.BeginFrame();
        frame++;
        (pieces, piecesBefore, piecesChangedFrom) = (piecesBefore, pieces, int.MaxValue);
        pieces.Clear();
        indices.Restart();

        (frustum, sunFrustum) = (new Frustum(view.Projection(view.Near)), sunlit);
        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            LookAhead.Fetch(renderers, i);
            LookAhead.Fetch(meshes, i);
            var renderer = renderers[i];
            if (renderer is ParticleEmitter { Particles.IsEmpty: true })
            {
                continue;
            }

            var layer = renderer.Owner.Layer;
            var marked = outline is not null && (renderer.Outlined || outline.MaskLayers.Contains(layer));
            if (!marked && !layers.Contains(layer))
            {
                continue;
            }

            if (renderer is not MeshRenderer meshRenderer)
            {
                var bounds = renderer.Bounds;
                if (frustum.Touches(bounds))
                {
                    shapes.Add((renderer, new Sighting(bounds, InView: true, CastsShadow: false, marked)));
                }
            }
            else if (meshRenderer.Mesh is { } mesh)
            {
                // Culled where it is drawn, which spares working out where a body's parts lay after the last step.
                var placement = renderer.Transform.DrawMatrix;
                var bounds = mesh.Bounds.Transformed(placement);
                var casts = meshRenderer.CastsShadows && sunlit?.Touches(bounds) == true;
                var sighting = new Sighting(bounds, frustum.Touches(bounds), casts, marked);
                if (sighting.InView || casts)
                {
                    AddMesh(renderer, mesh, placement, sighting, i);
                }
            }
        }

        // Lines and particles take new vertices in every frame. Coming last, they move no mesh's kept ones.
        foreach (var (renderer, sighting) in shapes)
        {
            AddShape(renderer, sighting);
        }

        shapes.Clear();

        instancing.Close();
        foreach (var (pass, piece, rank) in instancing.Pieces)
        {
            pass.Add(AddPiece(piece), KindOf(piece), rank);
        }

        // The blended pass, whose particles change in every frame, comes last, so that it moves no other pass's corners.
        foreach (var queue in (ReadOnlySpan<DrawQueue>)[Solid, ShadowCasters, Outlined, Blended])
        {
            queue.Close(CollectionsMarshal.AsSpan(pieces), piecesChangedFrom, soup, indices);
        }

        SharedBuffer.Update(soup.Vertices, soup.Changes, indices);
        Looks.Upload();
        meshes.EndFrame();
    }

    private void AddShape(Renderer renderer, in Sighting sighting)
    {
        var (firstVertex, firstIndex) = (soup.Vertices.Count, soup.Indices.Count);
        switch (renderer)
        {
            case LineRenderer line:
                ribbons.Add(line, view, soup);
                soup.ChangedFrom(firstVertex);
                var seeThrough = line.Color.A < 1 || line.Gradient is not null || line.DashLength > 0;
                var dashes = line.DashLength > 0 ? ribbons.Dash : null;
                AddShaped(line, firstVertex, firstIndex, seeThrough, dashes, sighting);
                break;
            case ParticleEmitter emitter:
                Specks.Add(emitter, view, soup);
                soup.ChangedFrom(firstVertex);
                AddShaped(emitter, firstVertex, firstIndex, seeThrough: true, texture: null, sighting);
                break;
        }
    }

    private void AddMesh(Renderer renderer, Mesh mesh, in Matrix4x4 placement, in Sighting sighting, int place)
    {
        var packed = meshes.For(mesh, place);
        var subMeshes = packed.Of(mesh);
        // One new to the view or the stage is drawn as its kind is, but does not count towards drawing it as instances.
        var moves = motion.Moves(renderer, placement, out var found);
        var instanced = moves && (found ? packed.CountMoving(frame) : packed.DrawsInstances(frame));
        var shape = sighting.CastsShadow ? HashCode.Combine(mesh, mesh.Version, placement) : 0;
        // The same for all of its sub-meshes, and worked out once one is drawn.
        var depth = float.NaN;
        for (var i = 0; i < subMeshes.Length; i++)
        {
            var (subMesh, material) = (subMeshes[i], renderer.MaterialFor(i));
            var look = Look.Of(renderer, material, placement);
            var (corners, buffer) = (subMesh.IndexCount, subMesh.Buffer);
            if (look.Tint.W <= 0 || corners == 0)
            {
                continue;
            }

            var state = DrawState.Of(material, look.Tint.W);
            if (buffer is not null)
            {
                AddOwn(new Draw(state, 0, corners, buffer, look), subMesh.Slices, material.Order, sighting, shape, i);
            }
            else if (instanced && !state.Blended)
            {
                AddInstance(packed.LastingBufferOf(subMesh), corners, state, look, sighting, ref depth);
                if (sighting.CastsShadow && !state.Unlit)
                {
                    CastersHash = HashCode.Combine(CastersHash, shape, i);
                }
            }
            else
            {
                // Blended pieces are sorted among one another, and joined only where their state is the same.
                var slotted = moves && !state.Blended && !Looks.IsFull;
                var piece = new Draw(state with { Slotted = slotted }, soup.Indices.Count, corners, null, Look.Unchanged);
                soup.Add(renderer, subMesh, mesh.Version, look, slotted ? Looks.Add(look) : 0);
                if (sighting.CastsShadow && !state.Blended && !state.Unlit)
                {
                    ShadowCasters.Add(AddPiece(piece), KindOf(piece));
                    CastersHash = HashCode.Combine(CastersHash, shape, i);
                }

                Enqueue(piece, material.Order, sighting, ref depth);
            }
        }
    }

    /// <summary>Adds a large sub-mesh, drawn from its own buffer, cut down to the slices that each pass sees.</summary>
    /// <remarks>Kept apart, so that the room its trimmed copies take is not set aside and cleared for every mesh.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AddOwn(in Draw piece, Slices? slices, int order, in Sighting sighting, int shape, int subMesh)
    {
        if (sighting.CastsShadow && piece.State is { Blended: false, Unlit: false })
        {
            ShadowCasters.Add(AddPiece(slices?.Trim(piece, sunFrustum!.Value) ?? piece), KindOf(piece));
            CastersHash = HashCode.Combine(CastersHash, shape, subMesh);
        }

        Enqueue(slices?.Trim(piece, frustum) ?? piece, order, sighting);
    }

    /// <summary>Adds a moving small mesh to the passes that see it; blended ones need sorting, and are batched.</summary>
    private void AddInstance(
        GeometryBuffer mesh, int corners, DrawState state, in Look look, in Sighting sighting, ref float depth)
    {
        if (sighting.CastsShadow && !state.Unlit)
        {
            instancing.Add(ShadowCasters, mesh, corners, state, look, 0);
        }

        if (sighting.InView)
        {
            depth = float.IsNaN(depth) ? NoteDepth(sighting.Bounds) : depth;
            instancing.Add(Solid, mesh, corners, state, look, depth);
            if (sighting.Outlined)
            {
                instancing.Add(Outlined, mesh, corners, state, look, 0);
            }
        }
    }

    /// <summary>Takes up the triangles that a line or an emitter has just put into the soup.</summary>
    private void AddShaped(
        Renderer renderer, int firstVertex, int firstIndex, bool seeThrough, Texture? texture, in Sighting sighting)
    {
        var material = renderer.MaterialFor(0);
        var look = Look.Of(renderer, material, Matrix4x4.Identity);
        if (look != Look.Unchanged)
        {
            var vertices = soup.VerticesFrom(firstVertex);
            look.Apply(vertices, vertices);
        }

        var state = DrawState.Of(material, seeThrough ? 0 : look.Tint.W) with
        {
            DoubleSided = true,
            Texture = texture ?? material.Texture,
        };
        var piece = new Draw(state, firstIndex, soup.Indices.Count - firstIndex, null, Look.Unchanged);
        Enqueue(piece, material.Order, sighting);
    }

    private void Enqueue(in Draw piece, int order, in Sighting sighting)
    {
        var depth = float.NaN;
        Enqueue(piece, order, sighting, ref depth);
    }

    /// <summary>Enqueues a piece at a depth that is worked out here unless a sibling of the mesh already did.</summary>
    private void Enqueue(in Draw piece, int order, in Sighting sighting, ref float depth)
    {
        if (piece.Count == 0 || !sighting.InView)
        {
            return;
        }

        var (number, state, kind) = (AddPiece(piece), piece.State, KindOf(piece));
        depth = float.IsNaN(depth) ? NoteDepth(sighting.Bounds) : depth;
        if (state.Blended)
        {
            Blended.Add(number, order + (state.OnTop ? OnTopGroup : 0), -depth);
        }
        else
        {
            // Near things first, so that what they hide is never shaded. Moving ones, which hide little, keep the order in
            // which they came, so that their corners stay where they lay.
            Solid.Add(number, kind, state.Slotted ? 0 : depth);
        }

        if (sighting.Outlined)
        {
            Outlined.Add(number, kind);
        }
    }

    /// <summary>Answers how far away the middle of what is in view lies, noting how near it comes.</summary>
    private float NoteDepth(in Bounds bounds)
    {
        var depth = view.DepthOf(bounds.Centre);
        NearestDepth = Math.Min(NearestDepth, depth - Vector3.Dot(bounds.Size / 2, Vector3.Abs(view.Forward)));
        return depth;
    }

    /// <summary>
    /// Adds a piece, noting the first that the shared corners cannot take as in the frame before; answers its number.
    /// </summary>
    private int AddPiece(in Draw piece)
    {
        var number = pieces.Count;
        if (number < piecesChangedFrom && (number >= piecesBefore.Count || !piece.JoinsAs(piecesBefore[number])))
        {
            piecesChangedFrom = number;
        }

        pieces.Add(piece);
        return number;
    }

    private static int KindOf(in Draw piece) =>
        (piece.State.Slotted ? 8 : 0) + (piece.Buffer is null ? 0 : 4) + (piece.State.Unlit ? 2 : 0)
        + (piece.State.DoubleSided ? 1 : 0);

    private readonly record struct Sighting(Bounds Bounds, bool InView, bool CastsShadow, bool Outlined);
}
