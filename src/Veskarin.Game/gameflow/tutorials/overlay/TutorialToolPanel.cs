namespace Tovrin.Tutorials;

/// <summary>The buttons that replay a level's tutorial from its start, or end it and free every edit.</summary>
public sealed class TutorialToolPanel : UIHideShowElement
{
    public static void ResetTutorial() => TutorialManager.RestartTutorial();

    public static void DisableTutorial() => TutorialManager.DisableTutorial();

    /// <summary>
    /// While a lesson runs it stays as the player builds and runs, whatever clears the screen; once the lesson is won or
    /// ended it goes with it, and the pause menu keeps the way back to it.
    /// </summary>
    public override bool Hide() =>
        !(TutorialManager.Teaching
            && GameModeManager.CurrentGameModeType is GameModeType.Builder or GameModeType.Simulation)
        && base.Hide();

}
