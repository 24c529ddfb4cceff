/*
 * Fills a caller's span with one flag for each way of steering, in the order of Directions. Read
 * first sets the flags from the menu scroll controls, then adds the D-pad and whichever sticks the
 * mode allows. The index alone ties flags, scroll controls and bindings together, so all the
 * arrays must keep the same order.
 */
using System.Collections.Immutable;

namespace Tovrin.UI;

/// <summary>Reads which ways the player is steering a menu, and uses up the controls that said so.</summary>
internal sealed class NavigationInput
{
    /// <summary>Up, down, left, right; a later one overrides an earlier one.</summary>
    public static readonly ImmutableArray<Vector2> Directions =
        [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly InputControl[] mScroll =
    [
        InputControl.MenuScrollUp, InputControl.MenuScrollDown, InputControl.MenuScrollLeft,
        InputControl.MenuScrollRight,
    ];

    private readonly ButtonBinding mLeftStick = bind(ControllerInput.LeftStick);
    private readonly ButtonBinding mRightStick = bind(ControllerInput.RightStick);

    private readonly ButtonBinding[] mDpad =
    [
        bind(ControllerInput.DPadUp), bind(ControllerInput.DPadDown),
        bind(ControllerInput.DPadLeft), bind(ControllerInput.DPadRight),
    ];

    private readonly ButtonBinding[] mLeftStickWays =
    [
        bind(ControllerInput.LeftStickUp), bind(ControllerInput.LeftStickDown),
        bind(ControllerInput.LeftStickLeft), bind(ControllerInput.LeftStickRight),
    ];

    private readonly ButtonBinding[] mRightStickWays =
    [
        bind(ControllerInput.RightStickUp), bind(ControllerInput.RightStickDown),
        bind(ControllerInput.RightStickLeft), bind(ControllerInput.RightStickRight),
    ];

    public void Read(MenuItemController.InputMode mode, Span<bool> flags)
    {
        // Plain assignment wipes whatever the span held before, so this pass has to precede the
        // others, which only add to the flags. The span may be shorter than four but not longer,
        // or the index leaves the arrays.
        for (var way = 0; way < flags.Length; way++)
            flags[way] = InputManager.Take(mScroll[way], ignoreUI: true);
        if ((mode & MenuItemController.InputMode.DPad) != 0)
            readWays(mDpad, flags);
        if ((mode & MenuItemController.InputMode.LeftStick) != 0)
            readStick(mLeftStick, mLeftStickWays, flags);
        if ((mode & MenuItemController.InputMode.RightStick) != 0)
            readStick(mRightStick, mRightStickWays, flags);
    }

    /// <summary>
    /// One value is cast to all three controller enums, which relies on their members sharing the
    /// same numbers.
    /// </summary>
    private static ButtonBinding bind(ControllerInput input) =>
        new(InputControl.None, (SwitchControllerInput)input, (PS4ControllerInput)input, (XboxOneControllerInput)input);

    private static void readStick(ButtonBinding stick, ButtonBinding[] ways, Span<bool> flags)
    {
        // The stick is a binding of its own beside its four ways, so it is used up when off centre
        // even if no way reports being held.
        if ((Vector2)stick.Get(InputEventType.CLICK, ignoreUi: true) != Vector2.Zero)
            InputManager.UseControl(stick);
        readWays(ways, flags);
    }

    private static void readWays(ButtonBinding[] ways, Span<bool> flags)
    {
        for (var way = 0; way < flags.Length; way++)
        {
            if (!ways[way].Get(InputEventType.HOLD, ignoreUi: true))
                continue;
            // A held way is used up on each read, but flagged only when HOLDPAUSE reports too, so
            // it can be consumed without steering.
            InputManager.UseControl(ways[way]);
            flags[way] |= ways[way].Get(InputEventType.HOLDPAUSE, ignoreUi: true);
        }
    }
}
