namespace Veskarin.Desktop;

/// <summary>Holds frames back to a rate and measures the time between them.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsASecond = 1e9;

    private ulong? lastFrame;

    /// <summary>Waits until the next frame may start, and answers the seconds since the last one did.</summary>
    public float NextFrame(float mostASecond)
    {
        var last = lastFrame ?? SDL_GetTicksNS();
        var (due, now) = (last + (ulong)(NanosecondsASecond / mostASecond), SDL_GetTicksNS());
        if (now < due)
            SDL_DelayPrecise(due - now);

        lastFrame = now = SDL_GetTicksNS();
        return (float)((now - last) / NanosecondsASecond);
    }
}
