using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Veskarin.Desktop;

/// <summary>Has the processor fetch what the walk over the renderers will read a few renderers ahead.</summary>
/// <remarks>
/// A renderer's own object, its scene object, its transform, its mesh and its list of materials lie apart in memory,
/// and the steps between two frames push most of them out of the caches, so the walk would wait for each in turn. Each
/// of them is asked for a few renderers before the walk reaches it, and each once what names it has come: the renderer
/// first, then what it names, then the transform, which its scene object names. A fetch costs a few cycles, and one
/// of something that has since moved or gone is merely wasted.
/// </remarks>
internal static class LookAhead
{
    // Working out one renderer takes longer than a fetch from memory, so a renderer or two between stages suffice.
    private const int ForRenderer = 6;
    private const int ForWhatItNames = 4;
    private const int ForTransform = 2;

    /// <summary>Asks for what the renderers after <paramref name="index"/> will need.</summary>
    public static void Fetch(IReadOnlyList<Renderer> renderers, int index)
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        var count = renderers.Count;
        if (index + ForRenderer < count)
        {
            Fetch(renderers[index + ForRenderer]);
        }

        if (index + ForWhatItNames < count)
        {
            var ahead = renderers[index + ForWhatItNames];
            Fetch(ahead.Owner);
            Fetch(ahead.SharedMaterials);
            Fetch((ahead as MeshRenderer)?.Mesh);
        }

        if (index + ForTransform < count)
        {
            Fetch(renderers[index + ForTransform].Owner.Transform);
        }
    }

    /// <summary>
    /// Asks for the packed meshes that the places after <paramref name="index"/> answered in the frame before, and
    /// once one has come, for its list of sub-meshes.
    /// </summary>
    public static void Fetch(IdleCache<Mesh, PackedMesh> packed, int index)
    {
        if (Sse.IsSupported)
        {
            Fetch(packed.At(index + ForWhatItNames));
            Fetch(packed.At(index + ForTransform)?.SubMeshes);
        }
    }

    private static unsafe void Fetch(object? thing)
    {
        if (thing is not null)
        {
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref thing));
        }
    }
}
