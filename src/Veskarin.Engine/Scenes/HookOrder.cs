namespace Veskarin.Engine;

/// <summary>
/// Places in the order of the repeating hooks; lower runs first, equals in the order they were enabled.
/// </summary>
public static class HookOrder
{
    public const int VirtualCursor = -300;
    public const int Input = -200;
    public const int UIPointer = -100;
    public const int Default = 0;
    public const int UIElements = 100;
    public const int UIManager = 200;
    public const int CursorChoice = 300;
}
