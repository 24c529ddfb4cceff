/*
 * Moves the screen between panels and back again. ShowPanel updates the back stack, hides the open
 * elements and the current panel, then shows the new one, with the back button visible only while
 * the stack holds an entry. Back input, and a click on the dimmer for some overlays, go through
 * that button to goBack, which pops an entry and re-enters ShowPanel with goingBack set. Shows and
 * hides are queued until the end of the frame, so the last request to an element wins.
 */
namespace Tovrin.UI;

// One panel is current. A full screen empties the back stack; an overlay pushes what it covers.
public sealed partial class UIManager
{
    private static BackgroundDimmer dimmer => GetUI<BackgroundDimmer>();

    public static UIPanel? GetCurrentUIPanel() => Shared.CurrentPanel;

    public static T ShowPanel<T>(string id = "", bool goingBack = false) where T : UIPanel
    {
        EventManager.TriggerEvent(GameEvent.ShowUIPanel);
        var panel = GetUI<T>(id);
        // A copy, because the loop below removes from OpenUi and a back stack entry may keep this
        // list to show the elements again.
        List<UIHideShowElement> otherUi = [.. Shared.OpenUi.Where(element => element.IsAlive())];
        if (!goingBack)
            rememberWayBack(panel, otherUi);
        foreach (var element in otherUi.Where(element => element.Hide()))
            Shared.OpenUi.Remove(element);

        var back = UIPanel.backButton;
        if (Shared.BackStack.Count > 0)
            back.Show(goBack);
        else
            back.Hide();

        // Hide must come before Show: if the panel is already current, its show then replaces the
        // queued hide and it stays on screen.
        Shared.CurrentPanel?.Hide();
        panel.Show();
        dimBehind(panel);
        back.Owner.BringToFront();
        panel.Owner.BringToFront();
        Shared.CurrentPanel = panel;
        return panel;
    }

    /// <summary>Hides the current panel, which stays current.</summary>
    public static void CloseAll() => Shared.CurrentPanel?.Hide();

    public static void ReOpenLast() => Shared.CurrentPanel?.Show();

    public static void LoadingNewLevel()
    {
        // The back stack keeps its entries, but the queued hide already makes the button's Click
        // do nothing.
        UIPanel.backButton.Hide();
        CloseAll();
    }

    public static void DimScreen(SceneObject behind) => dimmer.Show(behind);

    public static void UnDimScreen() => dimmer.Hide();

    /// <summary>Takes a finished dialog out of the way back from the overlay that it opened.</summary>
    internal static void ForgetWayBackTo(UIPanel dialog)
    {
        // A lone entry stays, so the overlay still has somewhere to go back to.
        if (Shared.BackStack.Count > 1 && Shared.BackStack.Peek().panel == dialog)
            Shared.BackStack.Pop();
    }

    private static void rememberWayBack(UIPanel panel, List<UIHideShowElement> otherUi)
    {
        var stack = Shared.BackStack;
        if (!panel.overlay || Shared.CurrentPanel is not { } current)
        {
            stack.Clear();
        }
        else if (stack.Any(item => item.panel == panel))
        {
            // Drops the panel's own entry and those above it: with A and B stacked under C,
            // showing A pops B, then A, and leaves nothing to go back to.
            while (stack.Pop().panel != panel)
            {
            }
        }
        else if (current != panel)
        {
            stack.Push(new BackStackItem(current, otherUi));
        }
    }

    private static void dimBehind(UIPanel panel)
    {
        if (!panel.overlay)
        {
            dimmer.Hide();
            return;
        }

        dimmer.Show(panel.Owner);
        dimmer.AddAction(panel.dimmerUsesBackbutton ? UIPanel.backButton.Click : null);
    }

    private static void goBack()
    {
        // Popped before Execute, because ShowPanel decides from the remaining entries whether to
        // show the back button.
        if (!Shared.BackStack.TryPop(out var previous))
            return;
        Shared.CurrentPanel?.Hide();
        previous.Execute();
    }

    private void inputEvents()
    {
        // A list opened with the pointer closes first; going back waits for the next press.
        if (Dropdown.Opened is { } list && InputManager.Take(InputControl.MenuBack, ignoreUI: true))
        {
            list.Close();
            return;
        }
        // The count is tested first, so the press is not taken when there is nothing to go back
        // to.
        if (Shared.BackStack.Count > 0 && InputManager.Take(InputControl.MenuBack, ignoreUI: true))
            UIPanel.backButton.Click();
    }
}
