namespace Tovrin.UI;

/// <summary>
/// An element of which one is current at a time. An overlay pauses the game and can be gone back from.
/// </summary>
public class UIPanel : UIHideShowElement
{
    public bool overlay;
    public bool takeInputFocus;
    public bool dimmerUsesBackbutton;

    public static UIBackButton backButton => UIManager.GetUI<UIBackButton>();

    internal override bool CountsAsOpenUi => false;

    public override void OnShow()
    {
        base.OnShow();
        if (takeInputFocus)
            InputManager.BeginUiPanelFocus(this);
        if (!overlay)
            return;
        InputManager.BeginModal(this);
        TimeManager.Pause();
        SoundEngineManager.PostEvent("Play_Menu_Transition_In", Owner);
    }

    public override void OnHide()
    {
        base.OnHide();
        if (takeInputFocus)
            InputManager.EndUiPanelFocus(this);

        // A panel may stop being an overlay while it is shown.
        InputManager.EndModal(this);
        if (!overlay)
            return;
        SoundEngineManager.PostEvent("Play_Menu_Transition_Out", Owner);
        TimeManager.UnPause();
    }
}
