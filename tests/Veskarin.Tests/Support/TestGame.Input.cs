namespace Veskarin.Tests.Support;

// The player's hands. Everything goes through the device queue, as it does from the real window.
public sealed partial class TestGame
{
    /// <summary>Raised for everything that the player does.</summary>
    public event Action<DeviceEvent>? Sent;

    /// <summary>The pixel at which the main camera shows a point of the building plane.</summary>
    public Vector2 PixelOf((float X, float Y) world) => InputManager.WorldToScreen(new Vector3(world.X, world.Y, 0));

    /// <summary>Posts the events, and runs until the game has seen them and had a frame to answer.</summary>
    public TestGame Send(params DeviceEvent[] events)
    {
        Array.ForEach(events, DeviceQueue.Post);
        Array.ForEach(events, sent => Sent?.Invoke(sent));
        return RunUntil(() => DeviceQueue.IsEmpty).RunFrames();
    }

    /// <summary>Waits for a camera move to end; most tools ignore the pointer until then.</summary>
    public TestGame AwaitCamera() => RunUntil(() => !CameraControllerNew.inTransition);

    public TestGame PointAtPixel(Vector2 pixel) => Send(DeviceEvent.PointerMove(pixel));

    public TestGame PointAt((float X, float Y) world) => AwaitCamera().PointAtPixel(PixelOf(world));

    public TestGame ButtonDown(PointerButton button = PointerButton.Left) =>
        Send(DeviceEvent.Button(button, true, Mouse.Position));

    public TestGame ButtonUp(PointerButton button = PointerButton.Left) =>
        Send(DeviceEvent.Button(button, false, Mouse.Position));

    public TestGame ClickPixel(Vector2 pixel, PointerButton button = PointerButton.Left) =>
        PointAtPixel(pixel).ButtonDown(button).ButtonUp(button);

    public TestGame Click((float X, float Y) world, PointerButton button = PointerButton.Left) =>
        PointAt(world).ButtonDown(button).ButtonUp(button);

    public TestGame RightClick((float X, float Y) world) => Click(world, PointerButton.Right);

    public TestGame DragPixels(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left) =>
        PointAtPixel(from).ButtonDown(button).PointAtPixel((from + to) / 2).PointAtPixel(to).ButtonUp(button);

    public TestGame Drag((float X, float Y) from, (float X, float Y) to, PointerButton button = PointerButton.Left) =>
        AwaitCamera().DragPixels(PixelOf(from), PixelOf(to), button);

    public TestGame Scroll(float notches) => Send(DeviceEvent.Wheel(new Vector2(0, notches)));

    public TestGame KeyDown(Key key) => Send(DeviceEvent.Key(key, true));

    public TestGame KeyUp(Key key) => Send(DeviceEvent.Key(key, false));

    /// <summary>Presses the keys in order, as a chord, and lets them go.</summary>
    public TestGame PressKey(params Key[] chord) =>
        Send([.. chord.Select(key => DeviceEvent.Key(key, true)), .. chord.Select(key => DeviceEvent.Key(key, false))]);

    /// <summary>Presses the first key that is bound to the control, with its modifiers.</summary>
    public TestGame PressKey(InputControl control)
    {
        ButtonBinding binding = InputManager.activeControlScheme.bindings
            .First(binding => binding.inputControl == control && binding.keyboardButton != Key.None);
        (Modifier Flag, Key Key)[] modifiers =
            [(Modifier.CONTROL, Key.LeftControl), (Modifier.SHIFT, Key.LeftShift), (Modifier.ALT, Key.LeftAlt)];
        var held = modifiers.Where(each => binding.modifiers.HasFlag(each.Flag)).Select(each => each.Key);
        return PressKey([.. held, binding.keyboardButton]);
    }

    public TestGame TypeText(string text) => Send(DeviceEvent.Text(text));
}
