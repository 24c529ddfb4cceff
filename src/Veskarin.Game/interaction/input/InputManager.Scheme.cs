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
    /// Takes the player's own scheme when there is one. A file that cannot be read is kept aside and then removed,
    /// since only a rebind writes it again: the defaults stand until then, and the player is told once.
    /// </summary>
    private static void loadUserScheme()
    {
        var saved = new ControlScheme();
        var file = new MorlFile(saved.path);
        if (!DamagedFiles.CanOpen(saved.path) || !file.Exists)
            return;

        try
        {
            saved.Load(saved.path, backup: true, throwIfMissing: false);

            // Members of other names are passed over, so another record, or a damaged name, reads as no controls.
            if (saved.bindings.Count == 0)
                throw new DamagedFileException("it holds no bindings");
            activeControlScheme = saved;
        }
        catch (Exception e)
        {
            Log.Warning($"Using the default controls, because {saved.path} could not be read: {e.Message}");
            putAside(file);
        }
    }

    private static void putAside(MorlFile file)
    {
        try
        {
            if (DamagedFiles.KeepAside(ControlScheme.PATH, file.Read()))
                file.Delete(ignoreIfMissing: true);
        }
        catch (Exception error) when (error is MorlException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} could not be kept aside: {error.Message}");
        }
    }
}
