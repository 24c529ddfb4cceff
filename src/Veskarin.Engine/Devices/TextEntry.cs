namespace Veskarin.Engine.Devices;

/// <summary>Characters as the player's keyboard layout and input method produce them.</summary>
public static class TextEntry
{
    /// <summary>Set while a text field is being edited; the host then turns its text input on.</summary>
    public static bool Active
    {
        get => DeviceState.Current.WantsText;
        set => DeviceState.Current.WantsText = value;
    }

    /// <summary>What was typed in this frame. It came before any key that went down in the frame.</summary>
    public static string Typed => DeviceState.Current.Text;
}
