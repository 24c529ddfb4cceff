namespace Tovrin.Tutorials;

/// <summary>The buttons that replay a level's tutorial from its start, or end it and free every edit.</summary>
public sealed class TutorialToolPanel : UIHideShowElement
{
    public static void ResetTutorial() => TutorialManager.RestartTutorial();

    public static void DisableTutorial() => TutorialManager.DisableTutorial();

    /// <summary>On a tutorial level it stays while the player builds and runs, whatever clears the screen.</summary>
    public override bool Hide() =>
        !(TutorialManager.IsThisLevelATutorial
            && GameModeManager.CurrentGameModeType is GameModeType.Builder or GameModeType.Simulation)
        && base.Hide();

}
