namespace Tovrin.InputControls;

/// <summary>Ties one action to a key, a mouse button or an input of each controller family.</summary>
public sealed class ButtonBinding
{
    public LanguageKey label = new();
    public InputControl inputControl;
    public Modifier modifiers;
    public Key keyboardButton;
    public MouseButton mouseButton = MouseButton.None;
    public SwitchControllerInput switchButton;
    public XboxOneControllerInput xboxOneButton;
    public PS4ControllerInput ps4Button;

    public ButtonBinding()
    {
    }

    public ButtonBinding(InputControl control, Key key, Modifier modifiers = Modifier.NONE) =>
        (inputControl, keyboardButton, this.modifiers) = (control, onMainRow(key), modifiers);

    public ButtonBinding(InputControl control, MouseButton button, Modifier modifiers = Modifier.NONE) =>
        (inputControl, mouseButton, this.modifiers) = (control, button, modifiers);

    public ButtonBinding(
        InputControl control, SwitchControllerInput onSwitch, PS4ControllerInput ps4, XboxOneControllerInput xbox) =>
        (inputControl, switchButton, ps4Button, xboxOneButton) = (control, onSwitch, ps4, xbox);

    public ButtonBinding(ButtonBinding other)
        : this(other.inputControl, other.switchButton, other.ps4Button, other.xboxOneButton)
    {
        label = new LanguageKey(other.label);
        modifiers = other.modifiers;
        keyboardButton = onMainRow(other.keyboardButton);
        mouseButton = other.mouseButton;
    }

    /// <summary>Taken by a key or a mouse button, which the player can change in the options.</summary>
    public bool IsKeyOrButton => keyboardButton != Key.None || mouseButton != MouseButton.None;

    /// <summary>Left with nothing at all, so that an action whose key went to another keeps a row to get one.</summary>
    public bool IsBlank =>
        !IsKeyOrButton && switchButton == default && xboxOneButton == default && ps4Button == default;

    public InputResult Get(InputEventType eventType, bool ignoreModifiers = false, bool ignoreUi = false)
    {
        if (keyboardButton != Key.None && InputManager.KeyboardActive && PressTiming.Fires(keyboardButton, eventType))
            return modifiersAgree(ignoreModifiers || !PressTiming.KeyNeedsModifiers(eventType));

        if (mouseButton != MouseButton.None && InputManager.MouseActive && (ignoreUi || !InputManager.cursorOverUI)
            && PressTiming.Fires((PointerButton)mouseButton, eventType))
        {
            return modifiersAgree(ignoreModifiers || !PressTiming.ButtonNeedsModifiers(eventType));
        }

        return InputManager.controller is { } controller
            ? PressTiming.Read(controller, controller.InputOf(this), eventType)
            : InputResult.Zero;
    }

    /// <summary>Whether both use one physical input. The first kind of input that both set decides.</summary>
    public bool CompareControl(ButtonBinding other) =>
        same((int)keyboardButton, (int)other.keyboardButton)
        ?? same((int)mouseButton, (int)other.mouseButton, none: (int)MouseButton.None)
        ?? same((int)switchButton, (int)other.switchButton)
        ?? same((int)xboxOneButton, (int)other.xboxOneButton)
        ?? same((int)ps4Button, (int)other.ps4Button)
        ?? false;

    /// <summary>
    /// Whether both share a key or a button of one controller family, each only where both set it. A mouse button
    /// never counts, so that clicking the menus cannot enter a code.
    /// </summary>
    public bool CompareControlForCheatCode(ButtonBinding other) =>
        shares((int)keyboardButton, (int)other.keyboardButton)
        || shares((int)switchButton, (int)other.switchButton)
        || shares((int)xboxOneButton, (int)other.xboxOneButton)
        || shares((int)ps4Button, (int)other.ps4Button);

    /// <summary>Whether both are worked by one key or mouse button with the same modifiers.</summary>
    public bool SamePress(ButtonBinding other) =>
        IsKeyOrButton && other.IsKeyOrButton && modifiers == other.modifiers && CompareControl(other);

    public override string ToString() => BindingText.Of(this);

    public string ToSpriteName() => BindingIcons.Of(this);

    private InputResult modifiersAgree(bool regardless) => new(regardless || PressTiming.HeldModifiers == modifiers);

    private static bool? same(int mine, int theirs, int none = 0) =>
        mine == none || theirs == none ? null : mine == theirs;

    private static bool shares(int mine, int theirs) => mine != 0 && mine == theirs;

    private static Key onMainRow(Key key) =>
        key is >= Key.Keypad0 and <= Key.Keypad9 ? Key.Digit0 + (key - Key.Keypad0) : key;
}
