namespace Veskarin.Engine.Drawing;

/// <summary>On a camera, draws a soft rim around the renderers that are outlined or lie on its layers.</summary>
public class Outline : Component
{
    public LayerMask MaskLayers { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The rim's width in pixels of a 1080-line screen.</summary>
    public float Width { get; set; } = 5;

    /// <summary>Scales the rim's opacity.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>A hard band in place of a glow.</summary>
    public bool Solid { get; set; }

    /// <summary>Runs before the renderers are picked; false skips this frame's rim.</summary>
    public virtual bool BeginMask() => true;

    /// <summary>Runs once the renderers are picked, if <see cref="BeginMask"/> agreed.</summary>
    public virtual void EndMask()
    {
    }
}
