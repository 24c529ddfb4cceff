using System.Runtime.InteropServices;

namespace Veskarin.Engine.Devices;

/// <summary>The touch screen in the current frame.</summary>
public static class Fingers
{
    /// <summary>The fingers down, oldest first. A lifted one stays for the frame in which it ends.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(DeviceState.Current.Touches);

    public static int Count => DeviceState.Current.Touches.Count;

    /// <summary>Whether the player last pointed with a finger rather than with the mouse.</summary>
    public static bool InUse => DeviceState.Current.TouchUsedLast;
}
