namespace Veskarin.Engine.Physics;

/// <summary>Keeps the nearest hits of a cast in a caller's buffer, nearest first.</summary>
internal ref struct NearestHits<T>(Span<T> buffer) where T : struct, IHit
{
    private readonly Span<T> hits = buffer;

    public int Count { get; private set; }

    public void Offer(T hit)
    {
        var place = Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;
        Count = Math.Min(Count + 1, hits.Length);
        hits[place..(Count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }
}
