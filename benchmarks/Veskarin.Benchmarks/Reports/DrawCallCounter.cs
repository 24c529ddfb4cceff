using System.Runtime.InteropServices;

namespace Veskarin.Benchmarks;

/// <summary>Stands between the program and OpenGL, so that the UI library's draw calls are counted too.</summary>
internal sealed unsafe class DrawCallCounter
{
    private readonly List<DrawCall> keptAlive = [];

    /// <summary>No draw call takes more than seven arguments, all whole numbers, so one form can pass on any.</summary>
    private delegate void DrawCall(nint a, nint b, nint c, nint d, nint e, nint f, nint g);

    public int Count { get; set; }

    public nint Wrap(string name, nint function)
    {
        var draws = name.Contains("Draw") && (name.Contains("Arrays") || name.Contains("Elements"));
        if (!draws || function == 0)
            return function;

        keptAlive.Add((a, b, c, d, e, f, g) =>
        {
            Count++;
            ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)function)(a, b, c, d, e, f, g);
        });
        return Marshal.GetFunctionPointerForDelegate(keptAlive[^1]);
    }
}
