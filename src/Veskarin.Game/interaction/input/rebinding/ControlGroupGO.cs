/*
 * Shows an action's title and its button for adding a binding.
 */
namespace Tovrin.InputControls;

/// <summary>The bindings of one action in the controls display.</summary>
public sealed class ControlGroupGO : Component
{
    public Label titleText = null!;
    public SceneObject controlsParent = null!;
    public Button newBindingButton = null!;

    public void Init(string title, Action add)
    {
        titleText.Owner.SetActive(title.Length > 0);
        LanguageManager.SetText(titleText, title);
        // Groups are pooled, so the previous action's handler must go first, or one click would
        // add to both.
        newBindingButton.ClearClicked();
        newBindingButton.Clicked += add;
    }
}
