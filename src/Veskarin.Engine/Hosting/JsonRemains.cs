using System.Globalization;
using System.Text.Json;

namespace Veskarin.Engine;

/// <summary>
/// What a damaged JSON object of texts, numbers and lists of them still holds: each value that came whole before the
/// damage, by the name of its member, with numbers as their text.
/// </summary>
public static class JsonRemains
{
    public static Dictionary<string, List<string>> Read(ReadOnlySpan<byte> bytes)
    {
        var found = new Dictionary<string, List<string>>();
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true });
        string? member = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                        member = reader.GetString();
                        break;
                    case JsonTokenType.String when member is not null && reader.CurrentDepth is 1 or 2:
                        Add(found, member, reader.GetString()!);
                        break;

                    // A number that runs to the end of the bytes may be cut short.
                    case JsonTokenType.Number when member is not null && reader.CurrentDepth is 1 or 2
                        && reader.BytesConsumed < bytes.Length:
                        Add(found, member, reader.GetInt64().ToString(CultureInfo.InvariantCulture));
                        break;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // The damage begins here; what came before it stands.
        }

        return found;
    }

    private static void Add(Dictionary<string, List<string>> found, string member, string value)
    {
        if (!found.TryGetValue(member, out var values))
            found[member] = values = [];
        values.Add(value);
    }
}
