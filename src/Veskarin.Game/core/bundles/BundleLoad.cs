namespace Tovrin;

/// <summary>A content bundle on its way in.</summary>
public sealed class BundleLoad
{
    /// <summary>How long a frame may spend on loading before the screen gets its turn.</summary>
    private const double SliceMilliseconds = 30;

    public float progress { get; private set; }

    public bool isDone { get; private set; }

    /// <summary>Set when it is done, unless there is no such bundle.</summary>
    public Catalogue? assetBundle { get; private set; }

    internal IEnumerator<Wait> Run(Catalogue? catalogue)
    {
        var sliceStart = Boot.Host.StopwatchMilliseconds;
        try
        {
            foreach (var done in catalogue?.Prepare() ?? [])
            {
                progress = done;
                if (Boot.Host.StopwatchMilliseconds - sliceStart < SliceMilliseconds)
                    continue;
                yield return Wait.Frame;
                sliceStart = Boot.Host.StopwatchMilliseconds;
            }

            assetBundle = catalogue;
        }
        finally
        {
            progress = 1;
            isDone = true;
        }
    }
}
