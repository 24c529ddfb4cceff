using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Glyphs of one typeface, placed for a font size of 1 so that any size is a matter of scaling.</summary>
internal sealed record ShapedRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Points, float Width);
