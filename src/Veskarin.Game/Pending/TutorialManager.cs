namespace Tovrin;

public enum TutorialAction { None, ChangeGameMode }

public static class TutorialManager
{
    public static int lineWidth => 1;
    public static bool BlockGameModeChange(GameModeType target) => false;
    public static void ActionPassed(TutorialAction action, TutorialAction second = TutorialAction.None) { }
    public static void StopTutorial() { }
}
