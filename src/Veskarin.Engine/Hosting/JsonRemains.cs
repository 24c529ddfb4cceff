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
                    // A name that is no text is passed over with its values.
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                        member = TextOf(ref reader);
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

    /// <summary>
    /// Whether the bytes are an object of none but the named members, as the game writes them, and with <paramref
    /// name="all"/> each of them. Anything else that reads as JSON is damage, such as a member whose name has a
    /// letter changed, which a reader of the object would pass over in silence.
    /// </summary>
    public static bool HoldsJust(ReadOnlySpan<byte> bytes, IReadOnlyCollection<string> members, bool all)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = TextOf(ref reader);
                if (name is null || !members.Contains(name))
                    return false;
                seen.Add(name);
                reader.Skip();
            }
        }
        catch (JsonException)
        {
            return false;
        }

        return !all || seen.Count == members.Count;
    }

    /// <summary>The values of the member of that name, or else of one whose name differs from it only in case.</summary>
    public static List<string>? Named(this Dictionary<string, List<string>> remains, string name) =>
        remains.GetValueOrDefault(name)
        ?? remains.FirstOrDefault(member => string.Equals(member.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void Add(Dictionary<string, List<string>> found, string member, string value)
    {
        if (!found.TryGetValue(member, out var values))
            found[member] = values = [];
        values.Add(value);
    }
}
