namespace Tovrin.Cursors;

/// <summary>One shape of the pointer.</summary>
public sealed class CustomCursor(CursorType type, int priority, Texture texture, Vector2 hotspot)
{
    public CursorType type { get; } = type;

    /// <summary>Of the shapes asked for in a frame, the lowest number shows.</summary>
    public int priority { get; } = priority;

    public Texture texture { get; } = texture;

    /// <summary>The point that points, as a share of the picture from its top left corner.</summary>
    public Vector2 hotspot { get; } = Vector2.Clamp(hotspot, Vector2.Zero, Vector2.One);

    public CursorImage systemImage => field ??= new(texture.Width, texture.Height, texture.Pixels, GetHotSpot());

    public Picture picture => field ??= RasterPicture.FromPixels(texture.Width, texture.Height, texture.Pixels);

    public Vector2 GetHotSpot() => hotspot * new Vector2(texture.Width, texture.Height);
}
