namespace Tovrin.Selection;

/// <summary>
/// What build mode is doing with the pointer, which the cursor and the selection must leave alone. Build mode says
/// how to tell; until it has, it is doing nothing.
/// </summary>
public static class BuildModePointer
{
    /// <summary>A drag, a group move or a copy is under way.</summary>
    public static bool editing => State.editing?.Invoke() ?? false;

    /// <summary>A part is under the pointer.</summary>
    public static bool overPart => State.overPart?.Invoke() ?? false;

    /// <summary>The part chosen to build is a wheel, which has a cursor of its own.</summary>
    public static bool placingWheel => State.placingWheel?.Invoke() ?? false;

    private static Holder State => Boot.Local<Holder>();

    public static void TellWith(Func<bool> editing, Func<bool> overPart, Func<bool> placingWheel) =>
        (State.editing, State.overPart, State.placingWheel) = (editing, overPart, placingWheel);

    private sealed class Holder
    {
        public Func<bool>? editing;
        public Func<bool>? overPart;
        public Func<bool>? placingWheel;
    }
}
