/*
 * Copies the wishes in SystemCursor to SDL whenever Follow is called, touching SDL only on a
 * difference. It owns the one cursor made from the current image.
 */
namespace Veskarin.Desktop;

/// <summary>Keeps the system's pointer looking as the game wants it.</summary>
internal sealed unsafe class WindowCursor : IDisposable
{
    private CursorImage? shown;
    private SDL_Cursor* cursor;

    public void Follow()
    {
        if (SystemCursor.Visible != SDL_CursorVisible())
            _ = SystemCursor.Visible ? SDL_ShowCursor() : SDL_HideCursor();

        // Rgba is compared by reference, so repainting the same array goes unnoticed.
        if (SystemCursor.Image == shown)
            return;

        shown = SystemCursor.Image;
        var next = shown is null ? null : Make(shown);
        SDL_SetCursor(next is null ? SDL_GetDefaultCursor() : next);
        // The old cursor is freed only after SDL has switched to another.
        Dispose();
        cursor = next;
    }

    public void Dispose() => SDL_DestroyCursor(cursor);

    private static SDL_Cursor* Make(CursorImage image)
    {
        fixed (byte* pixels = image.Rgba)
        {
            var surface =
                SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, image.Width * 4);
            // The hot spot must lie inside the picture: at most 31 for a width of 32.
            var hotSpot = Vector2.Min(image.HotSpot, new Vector2(image.Width - 1, image.Height - 1));
            var made = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
            SDL_DestroySurface(surface);
            return made;
        }
    }
}
