namespace Tovrin.Riders;

/// <summary>Lets go of a throttle or brake whose release the followed vehicle would never hear.</summary>
/// <remarks>A key can come up behind a menu, or after the player has moved on to another rider.</remarks>
internal sealed class HeldPedals
{
    private readonly HashSet<RiderControl> down = [];
    private readonly HashSet<RiderControl> heldThisFrame = [];

    public void NoteHeld(RiderControl control)
    {
        if (control != RiderControl.Accelerate && control != RiderControl.Brake)
            return;
        down.Add(control);
        heldThisFrame.Add(control);
    }

    public void NoteReleased(RiderControl control) => down.Remove(control);

    /// <summary>Once a frame: releases each pedal that has not been held since the last call.</summary>
    public void ReleaseAbandoned(Steerable driven)
    {
        foreach (var pedal in down)
        {
            if (!heldThisFrame.Contains(pedal) && down.Remove(pedal))
                pedal.Up(driven);
        }
        heldThisFrame.Clear();
    }

    public void ReleaseAll(Steerable driven)
    {
        heldThisFrame.Clear();
        ReleaseAbandoned(driven);
    }

    public void Forget() => down.Clear();
}
