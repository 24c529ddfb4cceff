namespace Tovrin.Cursors;

/// <summary>The shapes that the pointer can be asked to take.</summary>
public enum CursorType
{
    UI_button,
    UI_cursor,
    UI_text,
    UI_openhand,
    UI_closedhand,
    BUILDER_selectionbox,
    BUILDER_default,
    BUILDER_rope,
    BUILDER_wheel,
    CAMERA_openhand,
    CAMERA_closedhand,
    CAMERA_orbit,
    SANDBOX_move,
    SANDBOX_paint,
    SANDBOX_closedhand,
    default_cursor,
    SANDBOX_rotate,
    SANDBOX_scale,
    Pointer,
}
