namespace Tovrin.Cursors;

/// <summary>Shows, at the end of each frame, the most urgent of the pointer shapes that were asked for in it.</summary>
public sealed class CursorManager : Singleton<CursorManager>
{
    public List<CustomCursor> cursors = [];

    private CustomCursor? mRequested;

    public CustomCursor? currentCursor { get; private set; }

    public override int Order => HookOrder.CursorChoice;

    public static void AddCursor(CursorType type)
    {
        if (FindCursor(type) is { } cursor && cursor.priority < (instance.mRequested?.priority ?? int.MaxValue))
            instance.mRequested = cursor;
    }

    /// <summary>The pointer for building, which has a shape of its own while build mode places a wheel.</summary>
    public static void AddBuildingCursor()
    {
        bool placingWheel = GameModeManager.CurrentGameModeType == GameModeType.Builder
            && SelectionBox.buildMode is { PlacingWheel: true };
        AddCursor(placingWheel ? CursorType.BUILDER_wheel : CursorType.BUILDER_default);
    }

    public static CustomCursor? FindCursor(CursorType type)
    {
        foreach (CustomCursor cursor in instance.cursors)
        {
            if (cursor.type == type)
                return cursor;
        }

        return null;
    }

    protected override void OnLateFrame()
    {
        if (InputManager.cursorOverUI)
            AddCursor(CursorType.UI_cursor);
        AddCursor(CursorType.default_cursor);

        if (mRequested is { } chosen && chosen != currentCursor)
            VirtualCursor.SetCursor(currentCursor = chosen);
        mRequested = null;
    }
}
