/*
 * Keeps a picture with its placement and scale, and turns them into the PNG file and the position
 * strings that an encoder's overlay takes. The setters store what they are given without checking
 * it and return the same object, so calls can be chained. VideoCaptureWorker calls
 * CreatePathToImage on the export's thread, then hands the encoder the first watermark whose
 * GetImagePath names an existing file. CreatePathToImage limits the amount, gets the size from
 * ScaledSize by way of ScaleWatermark, has ScaleTexture paint it and saves the result.
 */
namespace KestrovaVideoRecorder;

/// <summary>A picture laid over exported videos, written out as a PNG file for the encoder.</summary>
public sealed class Watermark
{
    public const float MinScale = 0.1f;
    public const float MaxScale = 100;

    private Picture? m_Image;
    private string m_imageName = "logo";
    /// <summary>
    /// Both alignments start at their enums' first values, LEFT and TOP, with offsets of 0, so a
    /// watermark that was never placed sits in the top left corner.
    /// </summary>
    private HorizontalAlignment m_horizontalAlignment;
    private int m_horizontalOffset;
    private VerticalAlignment m_verticalAlignment;
    private int m_verticalOffset;
    private ScaleType m_ScaleBy;
    /// <summary>
    /// Together with the default ScaleType.Image, an amount of 1 keeps the picture at its own size.
    /// </summary>
    private float m_ScaleAmount = 1;
    /// <summary>
    /// Null until a PNG has been written. The path outlives a file that something else removed, so
    /// a reader tests File.Exists too.
    /// </summary>
    private string? m_pathToImage;

    /// <summary>
    /// Leaving out the name sets it back to "logo". A PNG written for the earlier picture stays
    /// until the next cleanup.
    /// </summary>
    public Watermark SetImage(Picture? image, string name = "logo")
    {
        (m_Image, m_imageName) = (image, name);
        return this;
    }

    public Watermark SetHorizonatalAlignment(HorizontalAlignment alignment)
    {
        m_horizontalAlignment = alignment;
        return this;
    }

    public Watermark SetHorizontalOffset(int offset)
    {
        m_horizontalOffset = offset;
        return this;
    }

    public Watermark SetVerticalAlignment(VerticalAlignment alignment)
    {
        m_verticalAlignment = alignment;
        return this;
    }

    public Watermark SetVerticalOffset(int offset)
    {
        m_verticalOffset = offset;
        return this;
    }

    public Watermark SetScaleMode(ScaleType mode)
    {
        m_ScaleBy = mode;
        return this;
    }

    public Watermark SetScaleAmount(float amount)
    {
        m_ScaleAmount = amount;
        return this;
    }

    public Picture? GetImage() => m_Image;

    public HorizontalAlignment GetHorizontalAlignment() => m_horizontalAlignment;

    public int GetHorizontalOffset() => m_horizontalOffset;

    public VerticalAlignment GetVerticalAlignment() => m_verticalAlignment;

    public int GetVerticalOffset() => m_verticalOffset;

    public ScaleType GetScaleMode() => m_ScaleBy;

    public float GetScaleAmount() => m_ScaleAmount;

    public string? GetImagePath() => m_pathToImage;

    public bool IsValid() => m_Image != null && m_ScaleAmount is >= MinScale and <= MaxScale;

    /// <summary>
    /// Writes the picture as a PNG file, painted for a capture of that size, and answers its path. On any thread,
    /// as an export's does, one export at a time.
    /// </summary>
    public string? CreatePathToImage(string basePath, int captureWidth, int captureHeight)
    {
        // Runs before the early returns, so that a picture since taken away or impossible to scale
        // does not leave its old PNG for the export to pick up.
        CleanupPathToImage();
        if (m_Image == null)
            return null;
        // Changes the stored amount, so GetScaleAmount answers the limited value afterwards: 250
        // becomes 100. The lower limit here is 0.01, below the MinScale that IsValid asks for.
        m_ScaleAmount = Math.Clamp(m_ScaleAmount, 0.01f, MaxScale);
        if (ScaleWatermark(captureWidth, captureHeight) is not { } scaled)
            return null;
        // Watermarks written to one folder need different names to keep separate files.
        var path = Path.Combine(basePath, $"wm_{m_imageName}.png");
        Directory.CreateDirectory(basePath);
        File.WriteAllBytes(path, scaled.EncodePng());
        return m_pathToImage = path;
    }

    public void CleanupPathToImage()
    {
        if (m_pathToImage != null && File.Exists(m_pathToImage))
        {
            // Deleting comes first: if it throws, the path is still known and a later call can try
            // again.
            File.Delete(m_pathToImage);
            m_pathToImage = null;
        }
    }

    public void CleanUpFileOnDisk() => CleanupPathToImage();

    /// <summary>The size that the picture takes in a video of that size; none for a picture without area.</summary>
    public (int Width, int Height)? ScaledSize(int videoWidth, int videoHeight)
    {
        // The casts drop fractions, so a side of 0.6 counts as no area. This also keeps the ratio
        // h / w below from dividing by zero.
        if (m_Image == null || (int)m_Image.Size.X == 0 || (int)m_Image.Size.Y == 0)
            return null;
        var (w, h) = (m_Image.Size.X, m_Image.Size.Y);
        // The second side follows from the first after rounding down, which keeps the picture's
        // shape. A 200 x 100 picture at 0.5 in a 1920 x 1080 video becomes 960 x 480 by
        // VideoWidth, 1080 x 540 by VideoHeight and 100 x 50 by Image.
        var (width, height) = m_ScaleBy switch
        {
            ScaleType.VideoWidth => ((int)(m_ScaleAmount * videoWidth), (int)(h / w * (int)(m_ScaleAmount * videoWidth))),
            ScaleType.VideoHeight => ((int)((int)(m_ScaleAmount * videoHeight) / (h / w)), (int)(m_ScaleAmount * videoHeight)),
            _ => ((int)(m_ScaleAmount * w), (int)(m_ScaleAmount * h)),
        };
        // Rounding down can leave a side at 0, as with a 200 x 1 picture at half size; that counts
        // as no size.
        return width > 0 && height > 0 ? (width, height) : null;
    }

    public Texture? ScaleWatermark(int videoWidth, int videoHeight) =>
        m_Image != null && ScaledSize(videoWidth, videoHeight) is var (width, height)
            ? ScaleTexture(m_Image, width, height)
            : null;

    /// <summary>Paints the picture at that size; a vector picture stays sharp at any scale.</summary>
    public static Texture? ScaleTexture(Picture picture, int width, int height)
    {
        // A failure to paint is logged and answered with null, so the export goes on without this
        // watermark.
        try
        {
            var texture = new Texture(width, height);
            picture.ToPixels(width, height).CopyTo(texture.Pixels, 0);
            texture.MarkChanged();
            return texture;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or OutOfMemoryException)
        {
            Log.Warning($"The watermark could not be scaled: {error.Message}");
            return null;
        }
    }

    /// <summary>Where the encoder's overlay places the picture across.</summary>
    public string GetHorizontalString() => m_horizontalAlignment switch
    {
        HorizontalAlignment.LEFT => $"{m_horizontalOffset}",
        HorizontalAlignment.CENTER when m_horizontalOffset <= 0 => $"x=(main_w-overlay_w)/2-{-m_horizontalOffset}",
        HorizontalAlignment.CENTER => $"x=((main_w-overlay_w)/2)+{m_horizontalOffset}",
        HorizontalAlignment.RIGHT when m_horizontalOffset <= 0 => $"x=(main_w-overlay_w-{-m_horizontalOffset})",
        HorizontalAlignment.RIGHT => $"x=(main_w-overlay_w+{m_horizontalOffset})",
        _ => "x=0",
    };

    /// <summary>Where the encoder's overlay places the picture down.</summary>
    public string GetVerticalString() => m_verticalAlignment switch
    {
        VerticalAlignment.TOP => $"{m_verticalOffset}",
        VerticalAlignment.CENTER => "y=(main_h-overlay_h)/2",
        VerticalAlignment.BOTTOM => $"y=(main_h-overlay_h-{m_verticalOffset})",
        _ => "y=0",
    };
}
