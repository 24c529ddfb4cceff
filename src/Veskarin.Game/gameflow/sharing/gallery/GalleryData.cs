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

    /// <summary>Whether the answer held a count of results that can be read: a whole number, not below zero.</summary>
    public bool totalResultsRead;
    public int page;
    public int resultsPerPage;
    public List<GalleryItem> galleryItems = [];

    /// <summary>The items of the answer that could not be read, and were left out.</summary>
    public int leftOut;

    /// <summary>
    /// Reads the service's JSON. Throws when the answer is no page at all; an item that cannot be read is left out,
    /// and a count too large for the game is held at the largest that it keeps.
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

    /// <summary>A whole number of zero or more, held within what the game counts; anything else is none.</summary>
    private static int count(JsonElement value) =>
        isCount(value) ? (int)Math.Min(Math.Floor(value.GetDouble()), int.MaxValue) : 0;

    /// <summary>A number of zero or more: a text, a null or a negative number is no count.</summary>
    private static bool isCount(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number)
        && number >= 0;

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
