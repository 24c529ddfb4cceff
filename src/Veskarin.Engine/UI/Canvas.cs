namespace Veskarin.Engine.UI;

/// <summary>Shows the interface below its object. Nested in another canvas, it is a switch for that branch.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; set; }

    /// <summary>Outermost canvases with a higher order are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>A screen canvas is scaled so that at least this many units show along each axis.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Off while a branch is still seen fading out but should no longer catch the pointer.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Lifts a nested canvas over the rest of its outermost canvas and out of any clipping.</summary>
    public bool OnTop { get; set; }

    /// <summary>The outermost canvas of this one, which may be itself.</summary>
    public Canvas Root => RootOf(Owner)!;

    /// <summary>Screen pixels to a UI unit; 1 in the world.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var ratio = UiSystem.ScreenSize / root.ReferenceSize;
            return root.Space == CanvasSpace.World ? 1 : MathF.Max(MathF.Min(ratio.X, ratio.Y), 1e-3f);
        }
    }

    internal static Canvas? RootOf(SceneObject? node)
    {
        Canvas? root = null;
        for (; node != null; node = node.Parent)
            root = UiParts.Of(node).Canvas ?? root;
        return root;
    }

    /// <summary>How an outermost canvas's units map to screen pixels; false when it is out of sight.</summary>
    internal bool TryProject(out Projection projection)
    {
        if (Space == CanvasSpace.Screen)
        {
            projection = Projection.Scaled(ScaleFactor);
            return true;
        }

        return Projection.TryThroughCamera(Transform.DrawMatrix, out projection);
    }

    protected override void OnEnable() => UiSystem.Current.Register(this);

    protected override void OnDisable() => UiSystem.Current.Unregister(this);
}
