using System.Runtime.InteropServices;

namespace Veskarin.Tests.Window;

/// <summary>Sends a window the message that a window manager sends when its close button is pressed.</summary>
internal static class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);

        // An XClientMessageEvent, word by word: type, window, message type, format and first datum.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) =
            (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
