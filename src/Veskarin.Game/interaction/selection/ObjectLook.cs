namespace Tovrin.Highlighting;

/// <summary>Recolours one object through its own copies of its materials, and puts the shared ones back.</summary>
public sealed class ObjectLook
{
    private readonly List<Surface> mSurfaces = [];
    private bool mShowsShared = true;

    /// <summary>Changes an object's own copy of a material, given the shared one that it was made from.</summary>
    public delegate void Change<in T>(Renderer renderer, Material shared, Material own, T argument);

    /// <summary>Takes what the renderers now show as their shared materials, unless it is a look made here.</summary>
    public void Adopt(List<Renderer> renderers)
    {
        foreach (Surface surface in mSurfaces)
        {
            if (surface.Renderer.SharedMaterials == surface.Shown)
                surface.Renderer.SharedMaterials = surface.Shared;
        }

        mSurfaces.Clear();
        mSurfaces.AddRange(renderers.Select(renderer => new Surface(renderer)));
        mShowsShared = true;
    }

    public void Apply<T>(T argument, Change<T> change)
    {
        foreach (Surface surface in mSurfaces)
        {
            for (int i = 0; i < surface.Own.Length; i++)
                change(surface.Renderer, surface.Shared[i], surface.Own[i], argument);
            surface.Show(surface.Own);
        }

        mShowsShared = false;
    }

    public void Cover(Material material)
    {
        Material[] cover = [material];
        foreach (Surface surface in mSurfaces)
            surface.Show(cover);
        mShowsShared = false;
    }

    public void Reset()
    {
        if (mShowsShared)
            return;

        foreach (Surface surface in mSurfaces)
        {
            surface.Renderer.SharedMaterials = surface.Shared;
            for (int i = 0; i < surface.Own.Length; i++)
                surface.Own[i].CopyFrom(surface.Shared[i]);
        }

        mShowsShared = true;
    }

    private sealed class Surface(Renderer renderer)
    {
        public Renderer Renderer { get; } = renderer;

        public Material[] Shared { get; } =
            renderer.SharedMaterials.Length > 0 ? renderer.SharedMaterials : [renderer.SharedMaterial];

        public Material[] Own => field ??= Array.ConvertAll(Shared, material => material.CopyFor(Renderer));

        public Material[]? Shown { get; private set; }

        public void Show(Material[] materials) => Renderer.SharedMaterials = Shown = materials;
    }
}
