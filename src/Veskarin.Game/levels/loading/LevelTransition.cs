namespace Tovrin.Sandbox;

/// <summary>Hides a change of level behind the loading overlay, with the player's input off meanwhile.</summary>
internal sealed class LevelTransition(SceneObject speaker, IEnumerator<Wait> whilstDark, Action afterDark)
{
    private const string Sound = "Play_Level_Transition";
    private const int ChapterNameSize = 24;

    private readonly UIScreenFade mOverlay = UIManager.GetUI<UIScreenFade>();

    public void Begin(Picture? picture = null, string levelName = "", string chapterName = "")
    {
        UIScreenFade.doneEventDelayed = RunInTheDark;
        var subtitle = chapterName == "" ? "" : $"<size={ChapterNameSize}>{chapterName}</size>";
        mOverlay.FadeSplashScreenIn(picture, $"{levelName}\n{subtitle}");
        InputManager.ignoreInput = true;
        EventManager.TriggerEvent(GameEvent.LevelTransitionBegin);
        SoundEngineManager.PostEvent(Sound, speaker);
    }

    private IEnumerator<Wait> RunInTheDark()
    {
        // Both run as child routines, so that an error in either still lets the overlay lift.
        yield return Wait.For(whilstDark);
        UIScreenFade.doneEvent = () => EventManager.TriggerEvent(GameEvent.LevelTransitionEnd);
        yield return Wait.For(AfterDark());

        InputManager.ignoreInput = false;
        SoundEngineManager.PostEvent(Sound, speaker);
        EventManager.TriggerEvent(GameEvent.LevelUncovering);
        mOverlay.FadeSplashScreenOut();
    }

    private IEnumerator<Wait> AfterDark()
    {
        afterDark();
        yield break;
    }
}
