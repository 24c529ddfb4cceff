using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The C library's heap, from which a software driver takes and returns megabytes in every frame.</summary>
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
}
