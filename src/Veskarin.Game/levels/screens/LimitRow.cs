/*
 * Ties a number field to a limit through the getter and setter given to Init. Whatever the player
 * steps or types goes to the setter and marks the level unsaved, and the field is read back from
 * the getter whenever the editor's settings are updated.
 */
namespace Tovrin.Sandbox;

/// <summary>Shows and edits how many of one kind of part or map item the level allows.</summary>
public sealed class LimitRow : Component
{
    public Image icon = null!;
    public Label label = null!;
    public NumberStepper count = null!;

    /// <summary>
    /// Gives 0 until Init, because Duplicate activates the row, which can run OnEnable, before Init
    /// supplies the getter.
    /// </summary>
    private Func<int> mGet = () => 0;

    public void Init(object kind, Picture? picture, string name, Func<int> get, Action<int> set)
    {
        (Owner.Name, icon.Picture, label.Text, mGet) = ($"{kind} limit", picture, name, get);
        count.Stepped += step => Set(step > 0 ? Limit.Raised(get()) : Limit.Lowered(get()));
        count.Typed += typed =>
        {
            // No number arrives for text that is not an integer; it is logged only when it differs
            // from the present limit's own text, and the field is then restored.
            if (typed is { } amount)
                Set(amount);
            else if (count.field.Text != Limit.ToText(get()))
                Log.Info($"Given value ({count.field.Text}) for max number of  {kind}  was not an integer");
            getSetting();
        };
        getSetting();

        void Set(int amount)
        {
            set(amount);
            CurrentLevel.MarkUnsaved();
        }
    }

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.MapEditorSettingsUpdated, getSetting);
        getSetting();
    }

    protected override void OnDisable() => EventManager.StopListening(GameEvent.MapEditorSettingsUpdated, getSetting);

    private void getSetting() => count.field.Text = Limit.ToText(mGet());
}
