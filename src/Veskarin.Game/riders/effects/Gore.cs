namespace Tovrin;

/// <summary>The player's choice of how much of an injury the riders show; the options set it.</summary>
public static class Gore
{
    public static GoreSettings shown
    {
        get => Boot.Local<Holder>().shown;
        set => Boot.Local<Holder>().shown = value;
    }

    private sealed class Holder
    {
        public GoreSettings shown;
    }
}
