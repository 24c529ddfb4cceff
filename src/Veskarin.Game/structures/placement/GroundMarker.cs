namespace Tovrin.Builder;

/// <summary>The ground marker of this game, which build mode makes known when it creates it.</summary>
public static class GroundMarker
{
    public static IGroundMarker Current
    {
        get => Boot.Local<Slot>().marker
            ?? throw new InvalidOperationException("No ground marker has been made known to the parts.");
        set => Boot.Local<Slot>().marker = value;
    }

    /// <summary>Forgets the marker, if it is still the one that is known.</summary>
    public static void Forget(IGroundMarker marker)
    {
        if (Boot.Local<Slot>().marker == marker)
            Boot.Local<Slot>().marker = null;
    }

    private sealed class Slot
    {
        public IGroundMarker? marker;
    }
}
