/*
 * Builds the list of bindings from the active scheme and writes the player's edits back to it.
 * DisplayControlBox walks the categories and has addGroup make a group per action and a row per
 * binding. The buttons there wrap their edits in change, which applies, saves, redraws and
 * announces them in that order. OnCreate must have made the two pools before anything is
 * displayed.
 */
namespace Tovrin.InputControls;

/// <summary>Lists the keyboard and mouse bindings, and saves each change that the player makes to them.</summary>
public sealed class ControlsDisplay : Component
{
    public List<InputBindingCategory> pcMapping = [];
    public ControlGroupGO controlGroupTemplate = null!;
    public ControlGO controlItemTemplate = null!;
    public SceneObject controlsParent = null!;
    public BindingCapture capture = null!;
    public LanguageKey resetControlsAreYouSureString = new();

    /// <summary>Shown for an action whose key went to another.</summary>
    public LanguageKey unsetString = new();

    private ComponentPool<ControlGroupGO> mControlGroupGOPool = null!;
    private ComponentPool<ControlGO> mControlGOPool = null!;

    /// <summary>
    /// Looked up at each use, because ResetDefaultControls puts another scheme in its place.
    /// </summary>
    private static ControlScheme scheme => InputManager.activeControlScheme;

    public void DisplayControlBox()
    {
        mControlGOPool.RemoveAll();
        mControlGroupGOPool.RemoveAll();
        foreach (var category in pcMapping)
        {
            var title = category.label.Get();
            foreach (var action in category.inputs)
            {
                // Bindings that hold only controller inputs are neither and stay out of the list.
                var bindings = scheme.bindings.FindAll(binding => binding.inputControl == action
                    && (binding.IsKeyOrButton || binding.IsBlank));
                if (bindings.Count == 0)
                    continue;
                addGroup(title, action, bindings);
                // Only the first group shown in a category carries its title. An action skipped
                // above doesn't use it up.
                title = "";
            }
        }
    }

    public void ResetDefaultControls() => UIManager.GetUI<YesNoDialog>().Show(resetControlsAreYouSureString.Get(), () =>
    {
        // A copy, so that later edits leave the defaults intact; replace still compares against
        // them.
        InputManager.activeControlScheme = InputManager.instance.defaultControlScheme.Copy();
        if (!DamagedFiles.IsKeptOff(scheme.path))
            new MorlFile(scheme.path).Delete(ignoreIfMissing: true);
        DisplayControlBox();
        EventManager.TriggerEvent(GameEvent.KeyBindingsChanged);
    });

    protected override void OnCreate()
    {
        mControlGroupGOPool = new ComponentPool<ControlGroupGO>(0, controlGroupTemplate, controlsParent);
        mControlGOPool = new ComponentPool<ControlGO>(0, controlItemTemplate, controlsParent);
    }

    /// <summary>
    /// An action whose label has no text shows its enum name, as in "**RiderJump".
    /// </summary>
    private static string nameOf(ButtonBinding binding) =>
        binding.label.Get() is { Length: > 0 } name ? name : $"**{binding.inputControl}";

    /// <summary>A prompt calls both Shift keys the same, but here each has a row of its own.</summary>
    private string keysOf(ButtonBinding binding) =>
        binding.IsBlank ? unsetString.Get() : BindingText.Of(binding, sided: true);

    private void addGroup(string title, InputControl action, List<ButtonBinding> bindings)
    {
        var group = mControlGroupGOPool.Get();
        group.Init(title, () => change(() => scheme.AddInputBinding(action)));
        foreach (var binding in bindings)
        {
            var row = mControlGOPool.Get();
            // A pooled row may last have sat in another group, so it is moved under this one.
            row.Owner.SetParent(group.controlsParent, keepWorldPose: false);
            row.Owner.BringToFront();
            // Only the first row names the action. An action's only row gets no delete handler, so
            // the display cannot remove its last listed binding.
            row.Init(
                binding == bindings[0] ? nameOf(binding) : "",
                keysOf(binding),
                () => capture.Begin(binding, replacement => change(() => replace(binding, replacement))),
                bindings.Count > 1 ? () => change(() => scheme.DeleteInputBinding(binding)) : null);
        }
    }

    /// <summary>
    /// The replacement takes the old binding's index, which keeps the order in which polls try
    /// them. GiveKeyTo then removes the same press from other actions. If K moves here from an
    /// action with no other key or button, that action is left a blank row.
    /// </summary>
    private static void replace(ButtonBinding old, ButtonBinding replacement)
    {
        scheme.bindings[scheme.bindings.IndexOf(old)] = replacement;
        scheme.GiveKeyTo(replacement, InputManager.instance.defaultControlScheme);
    }

    private void change(Action edit)
    {
        edit();

        // A file that could not be opened stays as it is, and the change holds until the game quits.
        if (!DamagedFiles.IsKeptOff(scheme.path))
            scheme.Save();
        // Rebuilt after the edit because the old rows' handlers still hold the bindings from
        // before it, which may have left the scheme.
        DisplayControlBox();

        // The prompts on other screens name keys too.
        EventManager.TriggerEvent(GameEvent.KeyBindingsChanged);
    }
}
