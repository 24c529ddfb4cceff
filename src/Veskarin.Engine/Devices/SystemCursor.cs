namespace Veskarin.Engine.Devices;

/// <summary>How the game wants the system's pointer to look; the host follows it after each frame.</summary>
public static class SystemCursor
{
    public static bool Visible
    {
        get => DeviceState.Current.CursorVisible;
        set => DeviceState.Current.CursorVisible = value;
    }

    /// <summary>Null for the system's own arrow.</summary>
    public static CursorImage? Image
    {
        get => DeviceState.Current.CursorImage;
        set => DeviceState.Current.CursorImage = value;
    }
}
