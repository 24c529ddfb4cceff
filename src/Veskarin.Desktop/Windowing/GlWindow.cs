using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>A system window whose OpenGL 3.3 context is current on the thread that made it.</summary>
internal unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Veskarin");

        // Without this folder there is no Wayland, and merely trying it would print errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Where a window manager looks at clicks before passing them on, X11's extended input doubles a quick one.
        // Without it a touch screen under X11 acts as a mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow("Veskarin", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()})");
        Renderer = ReadRenderer();
    }

    /// <summary>The driver's own name for what draws, such as a graphics card's or a software renderer's.</summary>
    public string Renderer { get; }

    protected SDL_Window* Handle { get; }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    private static string ReadRenderer()
    {
        const uint rendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(rendererName)) ?? "";
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
