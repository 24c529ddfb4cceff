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

    /// <summary>
    /// Takes the player's own scheme when there is one. Nothing of a damaged file is salvaged, since a scheme that
    /// lacks some bindings would leave actions without keys: the defaults stand, and the file is removed once it is
    /// kept aside, since only a rebind writes it again.
    /// </summary>
    private static void loadUserScheme()
    {
        var file = PlayerFile.Read(ControlScheme.PATH, bytes =>
        {
            var saved = new ControlScheme();
            saved.LoadFrom(ControlScheme.PATH, bytes);

            // Members of other names are passed over, so another record, or a damaged name, reads as no controls.
            return saved.bindings.Count > 0 ? saved : throw new DamagedFileException("it holds no bindings");
        });
        if (file.Value is { } scheme)
            activeControlScheme = scheme;
        else if (file.WantsWriting)
            remove(new MorlFile(ControlScheme.PATH));
    }

    private static void remove(MorlFile file)
    {
        try
        {
            file.Delete(ignoreIfMissing: true);
        }
        catch (Exception error) when (error is MorlException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} is kept aside but could not be removed: {error.Message}");
        }
    }
}
