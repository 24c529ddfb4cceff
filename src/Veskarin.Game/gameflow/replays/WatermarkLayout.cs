namespace KestrovaVideoRecorder;

public enum HorizontalAlignment
{
    LEFT,
    CENTER,
    RIGHT,
}

public enum VerticalAlignment
{
    TOP,
    CENTER,
    BOTTOM,
}

/// <summary>What a watermark's scale is a fraction of.</summary>
public enum ScaleType
{
    Image,
    VideoHeight,
    VideoWidth,
}
