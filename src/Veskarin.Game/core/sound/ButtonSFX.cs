/*
 * Turns clicks and hovers on a menu element into sound events, posted through SoundEngineManager
 * with the element's object as source. The flags are read at each event, and ignoreEnter silences
 * the leaving sound as well as the entering one.
 */
namespace Tovrin.SFX;

/// <summary>The click and hover sounds of a menu element.</summary>
public sealed class ButtonSFX : Component, IClickListener, IHoverListener
{
    public const string sfx_click = "Play_Menu_Click";
    public const string sfx_hover_on = "Play_Menu_Hover_On";
    public const string sfx_hover_off = "Play_Menu_Hover_Off";

    public bool ignoreClick;
    public bool ignoreEnter;

    public void OnClick() => post(sfx_click, unless: ignoreClick);

    public void OnHoverEnter() => post(sfx_hover_on, unless: ignoreEnter);

    public void OnHoverExit() => post(sfx_hover_off, unless: ignoreEnter);

    private void post(string sound, bool unless)
    {
        if (!unless)
            SoundEngineManager.PostEvent(sound, Owner);
    }
}
