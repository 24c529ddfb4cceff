/*
 * Keeps one on/off state that Toggle, Activate and Deactivate all change through setState, which
 * drops the request while BuildGate blocks AutoTriangulate and otherwise lights the control and
 * raises AutoTriangulateToggled, even if the state is unchanged.
 */
namespace Tovrin.UI;

/// <summary>The build-mode tool that completes a triangle from each part drawn.</summary>
public class MultiBuildTool : Component
{
    public bool isActive { get; private set; }

    public void Toggle() => setState(!isActive);

    public void Activate() => setState(true);

    public void Deactivate() => setState(false);

    protected virtual void setState(bool state)
    {
        if (BuildGate.Current.BlockToggle(TutorialAction.AutoTriangulate))
            return;
        isActive = state;
        Find<Control>()?.Lit = state;
        EventManager.TriggerEvent(GameEvent.AutoTriangulateToggled);
    }
}
