/*
 * Feeds bursts of input events through the static device queue and checks what a game would read
 * from Mouse, Keyboard and Fingers. Play posts a whole burst at once, then runs the host and takes
 * a reading until the queue is empty, so the list it returns shows how the events were spread over
 * frames.
 */
namespace Veskarin.Tests.Devices;

/// <summary>Events that pile up during one slow frame still reach the game one by one.</summary>
public sealed class DeviceQueueTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fast_drag_shows_its_press_and_release_each_at_its_own_place()
    {
        List<string> seen = Play(
            () => $"{Mouse.Position.X}{Edge(Mouse.WentDown(PointerButton.Left), Mouse.WentUp(PointerButton.Left))}",
            DeviceEvent.PointerMove(new(5, 0)),
            DeviceEvent.Button(PointerButton.Left, true, new(10, 0)),
            DeviceEvent.PointerMove(new(20, 0)),
            DeviceEvent.PointerMove(new(30, 0)),
            DeviceEvent.Button(PointerButton.Left, false, new(30, 0)),
            DeviceEvent.PointerMove(new(99, 0)));

        // Six events give five readings, because the move to 5 gives way to the press at 10, and
        // the move to 20 to the one at 30. The press first brings the pointer to its place and
        // shows its edge one reading later.
        Assert.Equal(["10", "10 down", "30", "30 up", "99"], seen);
    }

    [Fact]
    public void A_fast_shortcut_keeps_its_modifier_and_a_double_stroke_counts_twice()
    {
        List<string> seen = Play(
            () => Keyboard.WentDown(Key.Z) ? (Keyboard.Control ? "Ctrl+Z" : "Z") : "",
            DeviceEvent.Key(Key.LeftControl, true),
            DeviceEvent.Key(Key.Z, true),
            DeviceEvent.Key(Key.LeftControl, false),
            DeviceEvent.Key(Key.Z, false),
            DeviceEvent.Key(Key.Z, true),
            DeviceEvent.Key(Key.Z, false));

        // Control goes up before Z does, yet the first stroke still reads it as held. Readings
        // without a stroke are empty and drop out here.
        Assert.Equal(["Ctrl+Z", "Z"], seen.Where(stroke => stroke != ""));
    }

    [Fact]
    public void Only_the_first_finger_acts_as_the_mouse()
    {
        List<string> seen = Play(
            () => $"{Fingers.Count} {Mouse.Position.X} {Mouse.IsHeld(PointerButton.Left)}",
            DeviceEvent.Finger(7, true, new(10, 0)),
            DeviceEvent.Finger(8, true, new(50, 0)),
            DeviceEvent.Finger(7, false, new(15, 0)),
            DeviceEvent.FingerMove(8, new(60, 0)));

        // Lifting finger 7 takes three readings: the pointer goes to 15 while still held, then the
        // button is released, then the count falls to 1. Finger 8 never moves the pointer to 50 or
        // 60.
        Assert.Equal(["1 10 True", "2 10 True", "2 15 True", "2 15 False", "1 15 False"], seen);
    }

    [Fact]
    public void Losing_the_focus_releases_what_was_held()
    {
        Play(
            () => "",
            DeviceEvent.Key(Key.LeftAlt, true),
            DeviceEvent.Button(PointerButton.Right, true, default),
            DeviceEvent.Focus(false));

        // This reads the state left by the last frame that Play ran, so both releases must show in
        // that same frame.
        Assert.True(Keyboard.WentUp(Key.LeftAlt) && Mouse.WentUp(PointerButton.Right));
    }

    private static string Edge(bool down, bool up) => down ? " down" : up ? " up" : "";

    private List<string> Play(Func<string> read, params DeviceEvent[] events)
    {
        Array.ForEach(events, DeviceQueue.Post);
        List<string> seen = [];
        while (!DeviceQueue.IsEmpty)
        {
            host.RunFrames();
            seen.Add(read());
        }

        return seen;
    }
}
