namespace Veskarin.Content;

/// <summary>What exported videos carry: the game's logo, small, in the top left corner.</summary>
public static class Watermarks
{
    /// <summary>Its picture is the current language's logo, which the recorder gives it when it starts.</summary>
    public static Watermark Logo => new Watermark()
        .SetHorizonatalAlignment(HorizontalAlignment.LEFT).SetHorizontalOffset(16)
        .SetVerticalAlignment(VerticalAlignment.TOP).SetVerticalOffset(12)
        .SetScaleMode(ScaleType.VideoWidth).SetScaleAmount(0.16f);
}
