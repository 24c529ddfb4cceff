/// <summary>
/// A page of the gallery asked for: what it brings, and whether the service has begun to answer, so that one that
/// gives up waiting can tell a silent service from a slow one.
/// </summary>
public sealed class PageRequest
{
    private volatile bool answered;

    public Task<GalleryData> Page { get; internal set; } = null!;

    public bool Answered => answered;

    internal void MarkAnswered() => answered = true;
}
