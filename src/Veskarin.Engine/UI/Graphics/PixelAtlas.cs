using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>
/// The sheets that hold the copies of a boot's pictures, one of coverage alone and one of colours: drawn from one
/// texture, their copies cost the driver a single draw call between them. A full sheet is wiped and filled again.
/// </summary>
internal sealed class PixelAtlas : IDisposable
{
    private readonly Sheet masks = new(SKColorType.Alpha8, 1024, 512);
    private readonly Sheet colours = new(SKColorType.Rgba8888, 1024, 1024);
    private GRContext? gpu;

    /// <summary>Grows whenever a sheet is wiped, which makes every copy on it stale.</summary>
    public int Generation { get; private set; }

    /// <summary>The graphics card that paints from here on, or none for painting into memory.</summary>
    public void PaintWith(GRContext? context)
    {
        if (context == gpu)
            return;
        gpu = context;
        Dispose();
        Generation++;
    }

    /// <summary>Room for a copy on the sheet of its kind, and that sheet's canvas; false when it is too large.</summary>
    public bool TryPlace(int width, int height, bool alphaOnly, out SKRectI place, out SKCanvas canvas)
    {
        var sheet = alphaOnly ? masks : colours;
        (place, canvas) = (default, sheet.Canvas(gpu));
        if (!sheet.Holds(width, height))
            return false;
        if (!sheet.TryPlace(width, height, out place))
        {
            Wipe();
            sheet.TryPlace(width, height, out place);
        }

        sheet.Changed();
        return true;
    }

    public SKImage Image(bool alphaOnly) => (alphaOnly ? masks : colours).Image(gpu);

    /// <summary>Lets the surfaces go; they are made again, empty, when next needed.</summary>
    public void Dispose()
    {
        masks.Dispose();
        colours.Dispose();
    }

    private void Wipe()
    {
        masks.Wipe();
        colours.Wipe();
        Generation++;
    }

    /// <summary>A surface filled in shelves, rows of copies of about one height, from the top down.</summary>
    private sealed class Sheet(SKColorType kind, int width, int height) : IDisposable
    {
        /// <summary>Transparent pixels between copies, so that no copy's edge takes in its neighbour's.</summary>
        private const int Gap = 1;

        private readonly List<(int Top, int Height, int Used)> shelves = [];
        private SKSurface? surface;
        private SKImage? image;

        public SKCanvas Canvas(GRContext? gpu) => Surface(gpu).Canvas;

        public bool Holds(int w, int h) => w + Gap <= width && h + Gap <= height;

        public SKImage Image(GRContext? gpu) => image ??= Surface(gpu).Snapshot();

        public bool TryPlace(int w, int h, out SKRectI place)
        {
            (w, h) = (w + Gap, h + Gap);
            for (var i = 0; i < shelves.Count; i++)
            {
                var (top, tall, used) = shelves[i];
                if (h <= tall && h * 4 >= tall * 3 && used + w <= width)
                {
                    shelves[i] = (top, tall, used + w);
                    place = SKRectI.Create(used, top, w - Gap, h - Gap);
                    return true;
                }
            }

            var bottom = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            place = SKRectI.Create(0, bottom, w - Gap, h - Gap);
            if (bottom + h > height || w > width)
                return false;
            shelves.Add((bottom, h, w));
            return true;
        }

        /// <summary>A copy is drawn: the next paint takes a new snapshot.</summary>
        public void Changed()
        {
            image?.Dispose();
            image = null;
        }

        public void Wipe()
        {
            shelves.Clear();
            Changed();
            surface?.Canvas.Clear(SKColors.Transparent);
        }

        public void Dispose()
        {
            Changed();
            shelves.Clear();
            surface?.Dispose();
            surface = null;
        }

        private SKSurface Surface(GRContext? gpu)
        {
            if (surface != null)
                return surface;
            var info = new SKImageInfo(width, height, kind, SKAlphaType.Premul);
            surface = (gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info))
                ?? throw new InvalidOperationException($"No surface of {kind} can be made to hold pictures");
            surface.Canvas.Clear(SKColors.Transparent);
            return surface;
        }
    }
}
