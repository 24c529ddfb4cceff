namespace Tovrin;

/// <summary>Picking from lists and arrays, and writing them out.</summary>
public static class ListExtensions
{
    /// <summary>Past the end gives the first element, before the start the last.</summary>
    public static T SafelyGet<T>(this IReadOnlyList<T> list, int index) =>
        list[index >= list.Count ? 0 : index < 0 ? list.Count - 1 : index];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Shared.Pick(list);

    /// <summary>Of equally close elements the earlier; none if the selector accepts none.</summary>
    public static T? GetClosest<T>(
        this IReadOnlyList<T> list, Vector3 point, Func<T, Vector3> positionOf, Func<T, bool>? selector = null)
        where T : class
    {
        (T? Item, float Distance) closest = (null, float.PositiveInfinity);
        for (var i = 0; i < list.Count; i++)
        {
            if (selector?.Invoke(list[i]) == false)
                continue;
            var distance = Vector3.DistanceSquared(positionOf(list[i]), point);
            if (distance < closest.Distance)
                closest = (list[i], distance);
        }

        return closest.Item;
    }

    /// <summary>Copies as many elements as fit, and answers how many that was.</summary>
    public static int ToArrayNonAlloc<T>(this List<T> list, T[] output)
    {
        var count = Math.Min(list.Count, output.Length);
        list.CopyTo(0, output, 0, count);
        return count;
    }

    public static void Print<T>(this IEnumerable<T> items, string? label = null, Func<T, string>? converter = null) =>
        Log.Info(items.ToNiceString(label, converter));

    /// <summary>As "label:[a,b,c]".</summary>
    public static string ToNiceString<T>(
        this IEnumerable<T> items, string? label = null, Func<T, string>? converter = null)
    {
        var texts = items.Select(item => converter?.Invoke(item) ?? item?.ToString());
        return $"{(string.IsNullOrEmpty(label) ? "" : label + ":")}[{string.Join(',', texts)}]";
    }
}
