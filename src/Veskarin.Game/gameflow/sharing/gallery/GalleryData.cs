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
    public int page;
    public int resultsPerPage;
    public List<GalleryItem> galleryItems = [];

    /// <summary>Reads the service's JSON; throws on anything that is not a page.</summary>
    public static GalleryData Parse(string json)
    {
        var data = JsonSerializer.Deserialize<GalleryData>(json, Reading)
            ?? throw new JsonException("The gallery answered with nothing.");
        data.galleryItems = [.. data.galleryItems.Where(item => item != null)];
        return data;
    }
}
