/*
 * Finds changes by comparing the held states with a copy that BeginFrame takes, so BeginFrame must
 * run before the frame's first Set.
 */
namespace Veskarin.Engine.Devices;

/// <summary>A bank of keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _before = new bool[count];

    public bool AnyWentDown { get; private set; }

    public bool IsHeld(int code) => Has(code) && _held[code];

    public bool Changed(int code) => Has(code) && _held[code] != _before[code];

    public bool WentDown(int code) => Changed(code) && _held[code];

    public bool WentUp(int code) => Changed(code) && !_held[code];

    public void BeginFrame()
    {
        _held.CopyTo(_before, 0);
        AnyWentDown = false;
    }

    public void Set(int code, bool down)
    {
        if (!Has(code))
            return;

        _held[code] = down;
        // Stays true once set, even when the key is released again within the frame.
        AnyWentDown |= WentDown(code);
    }

    public void ReleaseAll() => Array.Clear(_held);

    /// <summary>
    /// The cast turns negative codes into huge ones, so one comparison rejects both ends.
    /// </summary>
    private bool Has(int code) => (uint)code < _held.Length;
}
