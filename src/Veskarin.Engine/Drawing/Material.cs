namespace Veskarin.Engine.Drawing;

/// <summary>How a surface is coloured, lit and blended. Materials cost nothing to batch, so copy them freely.</summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public string Name { get; set; } = "Material";

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, whatever falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Shows the colour as it is, without light, shadow or fog: for guides and overlays.</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// Blends even at full alpha, for vertex colours with an alpha of their own. Textures always blend.
    /// </summary>
    public bool Transparent { get; set; }

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Is drawn over the whole world, whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Blended surfaces are drawn from the lowest order up, and within an order from far to near.</summary>
    public int Order { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsBlended => Transparent || Additive || OnTop || Texture is not null || Color.A < 1;

    /// <summary>True for the copy that one renderer made for itself.</summary>
    public bool IsInstance => InstanceOwner is not null;

    internal Renderer? InstanceOwner { get; private set; }

    public Material Copy() => CopyFor(null);

    /// <summary>A copy that counts as that renderer's own.</summary>
    public Material CopyFor(Renderer? owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.InstanceOwner = owner;
        return copy;
    }

    /// <summary>Takes on the whole look of another material.</summary>
    public void CopyFrom(Material other)
    {
        (Color, Emission, Order) = (other.Color, other.Emission, other.Order);
        (Unlit, Transparent, Additive) = (other.Unlit, other.Transparent, other.Additive);
        (OnTop, DoubleSided) = (other.OnTop, other.DoubleSided);
        (Texture, TextureScale, TextureOffset) = (other.Texture, other.TextureScale, other.TextureOffset);
    }
}
