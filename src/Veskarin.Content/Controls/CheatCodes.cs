namespace Veskarin.Content;

/// <summary>
/// The codes, each entered with the keys or with a controller. Every key stands for one controller button and no
/// other, since a press counts for any code that holds its key or its button.
/// </summary>
public static class CheatCodes
{
    public static List<CheatCode> All => Asset.Once(() => new List<CheatCode> { OpenEveryChapter, Champion });

    /// <summary>Up, down, up, down, left, left, right, right, then L or the left bumper.</summary>
    private static CheatCode OpenEveryChapter => new()
    {
        Name = "OpenEveryChapter",
        code = [Up, Down, Up, Down, Left, Left, Right, Right, Press(Key.L, ControllerInput.LeftBumper)],
        actionName = nameof(CheatCodeManager.UnlockAllLevels),
        unlockMessage = DeveloperTexts.EveryChapterOpen,
    };

    /// <summary>Left, right, left, right, up, up, then R or the right bumper.</summary>
    private static CheatCode Champion => new()
    {
        Name = "Champion",
        code = [Left, Right, Left, Right, Up, Up, Press(Key.R, ControllerInput.RightBumper)],
        actionName = nameof(CheatCodeManager.UnlockYoutuber01),
        unlockMessage = DeveloperTexts.ChampionRides,
    };

    private static ButtonBinding Up => Press(Key.Up, ControllerInput.DPadUp);

    private static ButtonBinding Down => Press(Key.Down, ControllerInput.DPadDown);

    private static ButtonBinding Left => Press(Key.Left, ControllerInput.DPadLeft);

    private static ButtonBinding Right => Press(Key.Right, ControllerInput.DPadRight);

    private static ButtonBinding Press(Key key, ControllerInput button)
    {
        var (onSwitch, ps4, xbox) =
            ((SwitchControllerInput)button, (PS4ControllerInput)button, (XboxOneControllerInput)button);
        return new(InputControl.None, onSwitch, ps4, xbox) { keyboardButton = key };
    }
}
