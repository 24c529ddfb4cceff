using System.Runtime.CompilerServices;

namespace Veskarin.Engine;

/// <summary>
/// One life of the game on one thread. Whatever looks like static state is kept here, so a process can boot the game
/// many times, or many games at once.
/// </summary>
public sealed class Boot : IDisposable
{
    [ThreadStatic]
    private static Boot? current;

    private static int slotCount;

    private readonly IHost host;
    private object?[] locals = new object?[128];

    /// <summary>Starts a boot and makes it the calling thread's.</summary>
    public Boot(IHost host)
    {
        this.host = host;
        current = this;
    }

    public static bool IsRunning => current is not null;

    public static IHost Host => Current.host;

    private static Boot Current => current ?? ThrowNotBooted();

    /// <summary>This boot's one <typeparamref name="T"/>, made on first use and disposed with the boot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Local<T>() where T : class, new()
    {
        var boot = Current;
        var slot = Slot<T>.Index;
        return slot < boot.locals.Length && boot.locals[slot] is { } known ? Unsafe.As<T>(known) : boot.Make<T>(slot);
    }

    /// <summary>
    /// Disposes <paramref name="worker"/> as the boot ends, if nothing did before. A boot ends without tearing its
    /// scene down, and a worker whose thread outlived it would keep all that it holds for as long as the process runs.
    /// </summary>
    public static T EndWithBoot<T>(T worker) where T : IDisposable
    {
        Local<Workers>().Add(worker);
        return worker;
    }

    public void Dispose()
    {
        foreach (var local in locals)
            (local as IDisposable)?.Dispose();
        locals = [];
        if (current == this)
            current = null;
    }

    private T Make<T>(int slot) where T : class, new()
    {
        var made = new T();
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2 + 1);
        locals[slot] = made;
        return made;
    }

    private static Boot ThrowNotBooted() => throw new InvalidOperationException("No game is booted on this thread.");

    private sealed class Workers : List<IDisposable>, IDisposable
    {
        public void Dispose() => ForEach(worker => worker.Dispose());
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
