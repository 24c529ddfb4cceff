namespace Tovrin.Sandbox;

/// <summary>Maps the player's keys and buttons to the items tab's commands.</summary>
internal static class ItemControls
{
    private static readonly (InputControl control, Vector3 axis)[] Turns =
    [
        (InputControl.RotateItemPositiveXAxis, Vector3.UnitX),
        (InputControl.RotateItemNegativeXAxis, -Vector3.UnitX),
        (InputControl.RotateItemPositiveYAxis, Vector3.UnitY),
        (InputControl.RotateItemNegativeYAxis, -Vector3.UnitY),
        (InputControl.RotateItemPositiveZAxis, Vector3.UnitZ),
        (InputControl.RotateItemNegativeZAxis, -Vector3.UnitZ),
    ];

    public static void Poll(BuildEditMode tab)
    {
        var selection = tab.selection;
        if (Pressed(InputControl.Delete))
            selection.SelectedObjectsDelete();
        if (Repeating(InputControl.MapEditorIncreaseItemScale))
            selection.SelectedObjectsScalePositive();
        if (Repeating(InputControl.MapEditorDecreaseItemScale))
            selection.SelectedObjectsScaleNegative();
        foreach (var (control, axis) in Turns)
        {
            if (Repeating(control))
                selection.selectedObjectsRotate(axis);
        }

        // These controls name the axis that the item is flipped over, not the one that changes sign.
        if (Pressed(InputControl.FlipItemXAxis))
            selection.SelectedObjectsFlipY();
        if (Pressed(InputControl.FlipItemYAxis))
            selection.SelectedObjectsFlipX();
        if (Pressed(InputControl.FlipItemZAxis))
            selection.SelectedObjectsFlipZ();

        if (Pressed(InputControl.MapEditorMoveItem) && selection.SelectedObjectMove())
            InputManager.UseControl(InputControl.MapEditorMoveItem);
        if (Pressed(InputControl.Copy))
            selection.Copy();
        if (Pressed(InputControl.CancelCurrentOperation, true) || Pressed(InputControl.SelectionBox, true))
            tab.CancelOperation();
    }

    private static bool Pressed(InputControl control, bool ignoreModifiers = false) =>
        InputManager.GetInput(control, InputEventType.DOWN, ignoreModifiers);

    private static bool Repeating(InputControl control) => InputManager.GetInput(control, InputEventType.HOLDPAUSE);
}
