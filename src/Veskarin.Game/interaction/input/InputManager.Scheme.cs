namespace Tovrin.InputControls;

// The active control scheme, its file and its prompts.
public sealed partial class InputManager
{
    public ControlScheme defaultControlScheme = new();
    public LanguageKey leftMouseString = new();
    public LanguageKey rightMouseString = new();
    public LanguageKey middleMouseString = new();

    public static ControlScheme activeControlScheme
    {
        get => Shared.Scheme;
        set => Shared.Scheme = value;
    }

    public static void GetBindingsForInputControl(InputControl control, List<ButtonBinding> result) =>
        activeControlScheme.GetBindingsForInputControl(control, result);

    /// <summary>The control's bindings as prompt text, such as "Ctrl+Z".</summary>
    public static string GetKeyBinding(InputControl control) => BindingText.KeyBindingsToString(bindingsOf(control));

    /// <summary>The control's first binding that has an icon, as rich text; null when none has.</summary>
    public static string? GetKeyBindingSprites(InputControl control) => GetKeyBindingSprites(bindingsOf(control));

    public static string? GetKeyBindingSprites(List<ButtonBinding> bindings) =>
        BindingIcons.KeyBindingsToSpriteNames(bindings) is { Count: > 0 } names
            ? string.Join('+', names.Select(name => $"<sprite name=\"{name.ToUpperInvariant()}\">"))
            : null;

    private static List<ButtonBinding> bindingsOf(InputControl control) => control == InputControl.None
        ? []
        : activeControlScheme.bindings.FindAll(binding => binding.inputControl == control);

    private static void loadUserScheme()
    {
        var saved = new ControlScheme();
        if (!new MorlFile(saved.path).Exists)
            return;

        try
        {
            saved.Load(saved.path, backup: true, throwIfMissing: false);
            activeControlScheme = saved;
        }
        catch (Exception e)
        {
            Log.Error($"Using the default controls, because {saved.path} could not be read: {e.Message}");
        }
    }
}
