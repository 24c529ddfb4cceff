using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The C library's heap, from which a software driver takes and returns megabytes in every frame.</summary>
/// <remarks>It is let keep what it frees while a level plays, and handed back between levels.</remarks>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;

    /// <summary>Handing that memory back to the system each time would cost a tenth of the frame.</summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var function))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(TrimThreshold, 64 << 20);
        setOption(MappingThreshold, 16 << 20);
    }

    /// <summary>Hands the system back every freed page of every heap, at a moment when a pause does not show.</summary>
    public static unsafe void ReleaseFreed()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var function))
        {
            ((delegate* unmanaged<nuint, int>)function)(0);
        }
    }
}
