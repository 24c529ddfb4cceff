namespace Veskarin.Engine.Drawing;

/// <summary>Everything of this boot that is there to be drawn: what a host's renderer reads each frame.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];

    public static Stage Current => Boot.Local<Stage>();

    public IReadOnlyList<Renderer> Renderers => renderers;

    public List<Camera> Cameras { get; } = [];

    public List<SunLight> Suns { get; } = [];

    public List<PointLight> PointLights { get; } = [];

    /// <summary>The sun that was switched on last.</summary>
    public SunLight? Sun => Suns.Count > 0 ? Suns[^1] : null;

    /// <summary>Takes pictures for cameras. A host with a real renderer puts that in the painter's place.</summary>
    public IPhotographer Photographer { get; set; } = new PaintingPhotographer();

    /// <summary>
    /// All the time that the game's thread has spent so far on copies of the cameras' pictures, from asking to
    /// reading back, as the host's renderer counts it.
    /// </summary>
    public TimeSpan CopyTime { get; set; }

    internal Material PlainMaterial { get; } = new();

    internal Material UnlitMaterial { get; } = new() { Unlit = true };

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.StageIndex < 0)
            return;

        var last = renderers[^1];
        renderers[renderer.StageIndex] = last;
        last.StageIndex = renderer.StageIndex;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.StageIndex = -1;
    }
}
