namespace Tovrin;

/// <summary>The resolution list and the window mode. Until the player picks a size, the window keeps its own.</summary>
public sealed class ScreenOptions : Component
{
    private const string WidthKey = "screenWidth";
    private const string HeightKey = "screenHeight";
    private const string RefreshKey = "screenRefresh";

    public Dropdown screenResolutionsDropdown = null!;

    /// <summary>Offered besides the display's own modes, where they fit on it.</summary>
    public List<Resolution> windowSizes = [];

    private List<Resolution> mOffered = [];
    private Vector2 mListedAt;
    private bool mWindowed = true;

    private static IDisplay display => Boot.Host.Display;

    private static Resolution stored => new(
        GameSettings.GetInt(WidthKey, -1), GameSettings.GetInt(HeightKey, -1), GameSettings.GetInt(RefreshKey, -1));

    public void Graphics_SetWindowedMode(bool windowed)
    {
        mWindowed = windowed;
        var mode = windowed ? WindowMode.Windowed : WindowMode.ExclusiveFullScreen;
        if (stored is { Width: > 0, Height: > 0 } resolution)
            display.SetResolution(resolution, mode);
        else if (windowed != (display.Mode is WindowMode.Windowed or WindowMode.Maximised))
            display.Mode = mode;
    }

    protected override void OnCreate() => screenResolutionsDropdown.Changed += choose;

    /// <summary>Full screen, a drag of the frame or a small desktop all give sizes that nobody chose here.</summary>
    protected override void OnFrame()
    {
        if (display.Size != mListedAt && !screenResolutionsDropdown.IsOpen)
            populateFields();
    }

    /// <summary>Lists the sizes, largest first, with the present one chosen.</summary>
    private void populateFields()
    {
        mListedAt = display.Size;
        var (desktop, present) = (display.Resolutions[^1], new Resolution((int)display.Size.X, (int)display.Size.Y));
        var fitting = windowSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height);
        mOffered =
        [
            .. display.Resolutions.Reverse().Concat(fitting).Append(present)
                .DistinctBy(size => (size.Width, size.Height)).OrderByDescending(size => (size.Width, size.Height)),
        ];
        screenResolutionsDropdown.Options = mOffered.ConvertAll(size => Numbers.Size(size.Width, size.Height));
        screenResolutionsDropdown.SetSilently(
            mOffered.FindIndex(size => (size.Width, size.Height) == (present.Width, present.Height)));
    }

    private void choose(int index)
    {
        GameSettings.SetInt(WidthKey, mOffered[index].Width);
        GameSettings.SetInt(HeightKey, mOffered[index].Height);
        GameSettings.SetInt(RefreshKey, mOffered[index].RefreshRate);
        Graphics_SetWindowedMode(mWindowed);
    }
}
