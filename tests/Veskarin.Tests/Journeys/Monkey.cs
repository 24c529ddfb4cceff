/*
 * Plays at random until a number of frames has passed, drawing each deed from a weighted table.
 * After each deed Play looks for logged errors, and a failure reports the seed, the frame and the
 * last deeds. Restarts happen by chance, on a request to quit and once at the end, and each one
 * also reads back the saved levels. Random choices come from one generator made from the seed, so
 * an added or removed draw changes everything that follows it.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>A player with no plan: presses, drags and types at random, and now and then quits and comes back.</summary>
internal sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// Awkward input for text fields: a path that climbs out of its folder, nothing at all, a
    /// negative number, one too large for an int, spaces, format and markup signs, and letters
    /// outside the Latin alphabet.
    /// </summary>
    private static readonly string[] Typed =
        ["Hill", "../../settings", "", "12", "-5", "99999999999", " $a$ ", "{0}[x]<color=", "雪山"];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    private readonly Rng rng = new(seed);
    private readonly FixedSizeList<string> lastDeeds = new(25);
    /// <summary>
    /// The total has to grow across restarts. With 500 frames from earlier boots and 300 in this
    /// one, Frames gives 800.
    /// </summary>
    private int framesOfEarlierBoots;

    public HashSet<GameModeType> ModesSeen { get; } = [];

    private int Frames => framesOfEarlierBoots + Clock.FrameCount;

    /// <summary>
    /// Weights are relative and add up to 89, so a press comes up in 24 of 89 draws and the window
    /// in one. They need not reach a round sum.
    /// </summary>
    private (int Weight, string Name, Action Deed)[] Habits =>
    [
        (24, "press", PressSomething),
        (12, "click", () => game.ClickPixel(SomePixel(), SomeButton())),
        (24, "drag", Drag),
        (14, "key", () => game.PressKey(SomeChord())),
        (3, "hold", Hold),
        (2, "scroll", () => game.PointAtPixel(SomePixel()).Scroll(rng.Range(-4f, 4f))),
        (3, "type", () => game.TypeText(rng.Pick(Typed))),
        (6, "wait", () => game.RunSeconds(rng.Range(0.1f, 2.5f))),
        (1, "window", FiddleWithTheWindow),
    ];

    public void Play(int frames)
    {
        var habits = Habits.SelectMany(habit => Enumerable.Repeat(habit, habit.Weight)).ToList();
        // The limit is tested between deeds, so the last one may run past it.
        while (Frames < frames)
        {
            var habit = rng.Pick(habits);
            // Noted before it is done, so a deed that fails is already in the report.
            lastDeeds.AddToEnd($"{habit.Name} in {GameModeManager.CurrentGameModeType}");
            habit.Deed();
            ModesSeen.Add(GameModeManager.CurrentGameModeType);
            if (game.Host.Errors.FirstOrDefault() is { } error)
                Fail(error);
            // A request to quit is a fair result of random keys and leads to a restart, not a
            // failure.
            if (Lifecycle.QuitRequested || rng.Chance(0.002f))
                Restart();
        }

        // The closing restart checks the saves left by the last stretch of play.
        Restart();
    }

    private static List<Control> Pressable()
    {
        UiPainter.InSight();
        // A control counts only if a hit at its centre leads back to it, so one covered by
        // something else is left out.
        return Scene.FindAll<Control>().FindAll(control =>
            control.IsUsable && UiEvents.HitTest(control.Rect.ScreenRect.Centre)?.FindInParents<Control>() == control);
    }

    private void Fail(string what) =>
        Assert.Fail($"Seed {seed}, frame {Frames}: {what}\nAfter: {string.Join(", ", lastDeeds)}");

    private void PressSomething()
    {
        // Waits out transitions for up to 12 seconds, then tries the keys. Only if both fail is
        // the screen called stuck.
        if (!game.Host.RunUntil(() => Pressable().Count > 0, within: 12) && !GetsUnstuckByKeys())
            Fail($"The screen is stuck, showing: {string.Join(" | ", game.Texts)}");

        // Asked again, because the screen may have changed during the wait or by a key.
        var control = rng.Pick(Pressable());
        lastDeeds.AddToEnd($"'{control.Owner.Name}'");
        game.ClickPixel(control.Rect.ScreenRect.Centre + rng.InsideUnitCircle() * 8);
    }

    /// <summary>A screen without a button is fine if a key that a player would try leaves it.</summary>
    private bool GetsUnstuckByKeys() => new[] { InputControl.ToggleMainMenuUI, InputControl.MenuBack }
        .Any(control => game.PressKey(control).Host.RunUntil(() => Pressable().Count > 0, within: 2));

    private void Drag()
    {
        var (from, button) = (SomePixel(), SomeButton());
        // Four drags in ten end at a fresh spot, and the others within 160 pixels of the start.
        var to = rng.Chance(0.4f) ? SomePixel() : from + rng.InsideUnitCircle() * 160;
        // The stop halfway gives the game a movement with the button down, and sometimes a key is
        // pressed during it.
        game.PointAtPixel(from).ButtonDown(button).PointAtPixel((from + to) / 2);
        if (rng.Chance(0.15f))
            game.PressKey(SomeChord());
        game.PointAtPixel(to).ButtonUp(button);
    }

    private void Hold()
    {
        // Holds only the main key, which stands last: Ctrl and Z gives Z.
        var key = SomeChord()[^1];
        game.KeyDown(key);
        Drag();
        game.RunFrames(rng.Range(0, 40)).KeyUp(key);
    }

    private void FiddleWithTheWindow()
    {
        game.Send(DeviceEvent.Focus(false), DeviceEvent.Focus(true));
        Lifecycle.SetBackground(true);
        Lifecycle.SetBackground(false);
        game.Host.Display.Size = rng.Pick(WindowSizes);
    }

    private void Restart()
    {
        lastDeeds.AddToEnd("restart");
        // Must come before the restart, while the clock still has the frames of this boot.
        framesOfEarlierBoots = Frames;
        game.Restart();
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.StartsWith("Error loading"));
        foreach (var folder in new[] { "saves/sandbox", "saves/campaign" }.Select(game.PathOf).Where(Directory.Exists))
        {
            // The levels are read for their own sake: one that cannot be loaded should show up
            // here.
            foreach (var file in Directory.GetFiles(folder, "*.vrx", SearchOption.AllDirectories))
                SaveableObject.CreateNewFromFile<Level>(file, backup: false);
        }
    }

    /// <summary>Mostly on something, since the empty sky answers to little.</summary>
    private Vector2 SomePixel()
    {
        var things = Graph.nodes.Concat<Component>(Graph.links)
            .Concat(Scene.FindAll<MapItem>()).Concat(Scene.FindAll<RopeHandle>()).ToList();
        // Drawn even when it is not used, and kept as the fallback for a thing that lies outside
        // the window.
        var anywhere = Boot.Host.Display.Size * new Vector2(rng.Value(), rng.Value());
        if (things.Count == 0 || rng.Chance(0.3f))
            return anywhere;
        // Half of these picks go straight to the nodes, if there are any, so they come up more
        // often than their number would give.
        var thing = rng.Chance(0.5f) && Graph.nodes.Count > 0 ? rng.Pick(Graph.nodes) : rng.Pick(things);
        var pixel = InputManager.WorldToScreen(thing.Transform.Position);
        return new Rect(Vector2.Zero, Boot.Host.Display.Size).Contains(pixel) ? pixel : anywhere;
    }

    private PointerButton SomeButton() => rng.Chance(0.8f) ? PointerButton.Left : PointerButton.Right;

    private Key[] SomeChord()
    {
        // Bindings without a keyboard key are left out, since they would give nothing to press.
        var binding = rng.Pick(DefaultControls.Scheme.bindings.FindAll(binding => binding.keyboardButton != Key.None));
        return binding.modifiers.HasFlag(Modifier.CONTROL)
            ? [Key.LeftControl, binding.keyboardButton]
            : [binding.keyboardButton];
    }
}
