using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovrin.Sandbox;

/// <summary>
/// Reads an older item record as the kind its type name gives. Only the item records of the game are known by name;
/// a file that names anything else is refused, so that no file chooses which class is made.
/// </summary>
public sealed class OlderItemReader : JsonConverter<MapItemSave.MapItemSaveOnDisk>
{
    private const string TypeMember = "$type";

    /// <summary>Each record's holder and name, as older files wrote them: "HutItemSave+HutItemSaveOnDisk".</summary>
    private static readonly IReadOnlyDictionary<string, Type> Kinds = typeof(MapItemSave.MapItemSaveOnDisk).Assembly
        .GetTypes()
        .Where(type => typeof(MapItemSave.MapItemSaveOnDisk).IsAssignableFrom(type) && type.DeclaringType is not null)
        .ToDictionary(type => $"{type.DeclaringType!.Name}+{type.Name}");

    private readonly JsonSerializerOptions plain;

    /// <param name="plain">How the records' own members are read.</param>
    public OlderItemReader(JsonSerializerOptions plain) => this.plain = plain;

    public override MapItemSave.MapItemSaveOnDisk? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var item = JsonDocument.ParseValue(ref reader);
        var kind = typeof(MapItemSave.MapItemSaveOnDisk);
        if (item.RootElement.ValueKind == JsonValueKind.Object
            && item.RootElement.TryGetProperty(TypeMember, out var name))
        {
            var typeName = name.ValueKind == JsonValueKind.String ? name.GetString() ?? "" : name.ToString();
            kind = Kinds.GetValueOrDefault(typeName)
                ?? throw new JsonException($"An item record names a type that no item has: {typeName}");
        }

        return (MapItemSave.MapItemSaveOnDisk?)item.RootElement.Deserialize(kind, plain);
    }

    public override void Write(
        Utf8JsonWriter writer, MapItemSave.MapItemSaveOnDisk value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Older files are only read");
}
