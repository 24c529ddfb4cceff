namespace Veskarin.Engine.Devices;

/// <summary>Carries the host's device events into frames, in order and without losing any.</summary>
/// <remarks>
/// The game polls, so it sees one state a frame. However many events a slow frame has gathered, a press therefore
/// ends the frame's share of them, and the pointer reaches the place of a press or release one frame before it.
/// </remarks>
public sealed class DeviceQueue
{
    private readonly Queue<DeviceEvent> _events = new();

    /// <summary>Whether the game has seen everything that was posted.</summary>
    public static bool IsEmpty => Events.Count == 0;

    private static Queue<DeviceEvent> Events => Boot.Local<DeviceQueue>()._events;

    public static void Post(DeviceEvent deviceEvent) => Events.Enqueue(deviceEvent);

    /// <summary>Starts a frame: forgets the last one's edges and takes this one's share of the events.</summary>
    public static void Sample()
    {
        DeviceState state = DeviceState.Current;
        Queue<DeviceEvent> events = Events;

        state.BeginFrame();
        while (events.TryPeek(out DeviceEvent next) && !Approach(state, next))
        {
            state.Apply(events.Dequeue());
            if (EndsFrame(next))
                break;
        }
    }

    /// <summary>Brings the pointer to the event's place, and answers whether the event must wait a frame.</summary>
    private static bool Approach(DeviceState state, in DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.PointerButton:
                state.MovePointer(next.Value);
                return state.PointerDelta != Vector2.Zero;
            case DeviceEventKind.Finger:
                return !next.Down && state.MoveFinger(next.Code, next.Value);
            case DeviceEventKind.Key:
                return state.Keys.Changed(next.Code);
            case DeviceEventKind.PadButton:
                return state.PadButtons.Changed(next.Code);
            default:
                return false;
        }
    }

    private static bool EndsFrame(in DeviceEvent taken) =>
        taken.Down || taken.Kind is DeviceEventKind.PointerButton or DeviceEventKind.Finger or DeviceEventKind.Focus;
}
