namespace Tovrin.Sandbox;

/// <summary>
/// Where a load that has to leave out a record says so. The level's loader hears it and tells the player; with nobody
/// listening, it is only logged.
/// </summary>
public static class LeftOutRecords
{
    public static Action<LeftOutKind, string>? listener
    {
        get => Boot.Local<Holder>().listener;
        set => Boot.Local<Holder>().listener = value;
    }

    public static void Record(LeftOutKind kind, string why)
    {
        if (listener is { } hear)
            hear(kind, why);
        else
            Log.Warning(why);
    }

    private sealed class Holder
    {
        public Action<LeftOutKind, string>? listener;
    }
}
