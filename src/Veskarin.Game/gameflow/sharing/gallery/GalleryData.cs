using System.Text.Json;

/// <summary>One page of the gallery service's answer.</summary>
public sealed class GalleryData
{
    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public int totalResults;

    /// <summary>
    /// Whether the answer held a count of results that can be read: a number from zero to the most that the game
    /// counts. A count beyond that is no count that any gallery holds, so it is not passed off as the largest.
    /// </summary>
    public bool totalResultsRead;
    public int page;
    public int resultsPerPage;
    public List<GalleryItem> galleryItems = [];

    /// <summary>The items of the answer that could not be read, and were left out.</summary>
    public int leftOut;

    /// <summary>
    /// Reads the service's JSON. Throws when the answer is no page at all; an item that cannot be read is left out
    /// and counted, and a count that cannot be read is none.
    /// </summary>
    public static GalleryData Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The gallery answered with something other than a page.");

        var data = new GalleryData();
        foreach (var field in document.RootElement.EnumerateObject())
        {
            if (string.Equals(field.Name, nameof(galleryItems), StringComparison.OrdinalIgnoreCase))
                data.readItems(field.Value);
            else if (string.Equals(field.Name, nameof(totalResults), StringComparison.OrdinalIgnoreCase))
                (data.totalResults, data.totalResultsRead) = (count(field.Value), isCount(field.Value));
            else if (string.Equals(field.Name, nameof(page), StringComparison.OrdinalIgnoreCase))
                data.page = count(field.Value);
            else if (string.Equals(field.Name, nameof(resultsPerPage), StringComparison.OrdinalIgnoreCase))
                data.resultsPerPage = count(field.Value);
        }

        return data;
    }

    /// <summary>A count's whole part; anything that is no count is none.</summary>
    private static int count(JsonElement value) => isCount(value) ? (int)Math.Floor(value.GetDouble()) : 0;

    /// <summary>
    /// A number from zero to the most that the game counts: a text, a null, a negative or a huge one is no count.
    /// </summary>
    private static bool isCount(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number)
        && number is >= 0 and <= int.MaxValue;

    private void readItems(JsonElement items)
    {
        if (items.ValueKind == JsonValueKind.Null)
            return;
        if (items.ValueKind != JsonValueKind.Array)
            throw new JsonException("The gallery's items are not a list.");
        foreach (var item in items.EnumerateArray())
        {
            try
            {
                if (item.Deserialize<GalleryItem>(Reading) is { } read)
                    galleryItems.Add(read.Filled());
                else
                    leftOut++;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
            {
                leftOut++;
            }
        }
    }
}
