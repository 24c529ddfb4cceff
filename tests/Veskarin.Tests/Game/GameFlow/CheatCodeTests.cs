/*
 * Types letters or taps pad buttons into a running game and watches which cheat takes effect. Each
 * test replaces the manager's codes with short ones of its own, except the last, which checks
 * those the game ships with. Unlocked and Champion read the effects of the two actions used, and
 * inputBuffer shows which presses are still remembered.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>How the cheat codes read the last presses.</summary>
public sealed class CheatCodeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test and every row of the
    /// theory starts its own game, and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    private static CheatCodeManager Manager => Scene.Find<CheatCodeManager>()!;

    private static bool Unlocked => ChapterSelect.sCheatUnlockAll;

    private static bool Champion => ControllableObjectManager.instance.cheatMapItem == MapItemType.rider23;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In "QWQE" the second Q breaks the run, so nothing matches. "RQWE" completes the first and
    /// second codes with the same press, and only the first listed acts. "RQWR" completes the third
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("QWE", true, false)]
    [InlineData("QQWE", true, false)]
    [InlineData("QWQE", false, false)]
    [InlineData("QWXQWE", true, false)]
    [InlineData("RQWE", true, false)]
    [InlineData("RQW", false, false)]
    [InlineData("RQWR", false, true)]
    [InlineData("ZZZZZZZZZZZZZZZZZQWE", true, false)]
    public void A_code_counts_where_its_presses_run_unbroken_among_the_last_and_the_first_listed_wins(
        string keys, bool unlocked, bool champion)
    {
        // Both codes hold Q and W, and the second holds the first whole.
        Manager.codes = [Code("UnlockAllLevels", "QWE"), Code("UnlockYoutuber01", "RQWE"), Code("Nothing", "RQWR")];
        Manager.codes[2].actionName = "UnlockYoutuber01";
        Type(keys);
        Assert.Equal((unlocked, champion), (Unlocked, Champion));
    }

    [Fact]
    public void Presses_before_a_code_that_worked_never_count_towards_another()
    {
        Manager.codes = [Code("UnlockYoutuber01", "QW"), Code("UnlockAllLevels", "WE")];
        Type("QW");
        // A code that works empties the buffer, so the W of "QW" is gone when E arrives and "WE"
        // has to be typed whole.
        Assert.Empty(Manager.inputBuffer);
        Type("E");
        Assert.False(Unlocked);
        Type("WE");
        Assert.True(Unlocked && Champion);
    }

    [Fact]
    public void A_code_that_asks_for_an_unknown_action_or_more_presses_than_are_kept_does_nothing()
    {
        // Seventeen presses are one more than a buffer of sixteen could hold, so the code can
        // never be complete in memory. The count below stops at BufferSize although nineteen keys
        // were pressed by then.
        var long17 = new string('Q', 16) + "W";
        Manager.codes = [Code("Reflect", "QE"), Code("UnlockAllLevels", long17), Code("UnlockYoutuber01", "EX")];
        Type("QE");
        Assert.Equal(2, Manager.inputBuffer.Count);
        Type(long17);
        Assert.Equal(CheatCodeManager.BufferSize, Manager.inputBuffer.Count);
        Assert.False(Unlocked);

        // What the unknown one left behind still counts towards the next.
        Manager.inputBuffer.Clear();
        // "QE" matches the code whose action does not exist, which leaves the buffer alone, so its
        // E and the X that follows make "EX".
        Type("QEX");
        Assert.True(Champion);
    }

    [Fact]
    public void The_pad_enters_a_code_as_its_keys_do_and_clicks_and_typing_never_do()
    {
        Manager.codes = [Code("UnlockAllLevels", "QW")];
        var (first, second) = (Manager.codes[0].code[0], Manager.codes[0].code[1]);
        (first.xboxOneButton, second.xboxOneButton) = (XboxOneControllerInput.LB, XboxOneControllerInput.RB);
        // The second press is bound to the left mouse button too, so the click below would
        // complete the code if clicks counted.
        second.mouseButton = MouseButton.Left;

        Type("Q");
        game.ClickPixel(new(640, 360));
        TextEntry.Active = true;
        Type("W");
        TextEntry.Active = false;
        // Only the Q was kept: neither the click nor the W typed during text entry reached the
        // buffer.
        Assert.Single(Manager.inputBuffer);

        InputManager.UsePlatform(InputPlatform.XboxOne);
        Tap(PadButton.LeftBumper, PadButton.RightBumper);
        Assert.True(Unlocked);
    }

    [Fact]
    public void The_shipped_codes_fit_the_memory_and_name_actions_that_exist()
    {
        var codes = Manager.codes;
        Assert.Equal(2, codes.Count);
        Assert.All(codes, code => Assert.InRange(code.code.Count, 1, CheatCodeManager.BufferSize));
        // Actions are named by strings, so renaming a method breaks its code without a compiler
        // error. GetMethod with a name alone finds public methods only.
        Assert.All(codes, code => Assert.NotNull(typeof(CheatCodeManager).GetMethod(code.actionName)));
        Assert.All(codes.SelectMany(code => code.code), press => Assert.Equal(MouseButton.None, press.mouseButton));
    }

    private void Tap(params PadButton[] buttons) => Array.ForEach(buttons, button =>
        game.Send(DeviceEvent.Pad(button, true), DeviceEvent.Pad(button, false)));

    private void Type(string keys)
    {
        foreach (var key in keys)
            game.PressKey(KeyOf(key));
    }

    /// <summary>
    /// Relies on the letters of Key following one another from A, so 'C' is Key.A + 2. Only
    /// capitals work.
    /// </summary>
    private static Key KeyOf(char letter) => Key.A + (letter - 'A');

    private static CheatCode Code(string action, string keys) => new()
    {
        actionName = action,
        code = [.. keys.Select(key => new ButtonBinding(InputControl.None, KeyOf(key)))],
        unlockMessage = Text.English("Cheat"),
    };
}
