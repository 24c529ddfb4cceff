namespace Tovrin.Sandbox;

/// <summary>
/// Where a load reports a record that it cannot read and so leaves out. Whatever tells the player listens here, so
/// that the loaders of every kind of record need not know it.
/// </summary>
public static class LeftOut
{
    public static void Record(LeftOutKind kind, string why)
    {
        if (Boot.Local<Holder>().listener is { } listener)
            listener(kind, why);
        else
            Log.Warning(why);
    }

    public static void Listen(Action<LeftOutKind, string> listener) => Boot.Local<Holder>().listener = listener;

    public static void StopListening(Action<LeftOutKind, string> listener)
    {
        var holder = Boot.Local<Holder>();
        if (holder.listener == listener)
            holder.listener = null;
    }

    private sealed class Holder
    {
        public Action<LeftOutKind, string>? listener;
    }
}
