/*
 * Walks an object graph depth first and appends it to one buffer. writeValue picks an entry kind
 * for each value; what has no simpler form goes to writeNode, whose writeContent calls writeValue
 * again for members, elements and entries. A writer serves a single call, since the type and
 * reference numbers it hands out count from zero and hold only within that output. Assets go to
 * the boot's ReferencedObjects, and the output keeps their index.
 */
using System.Buffers;
using System.Collections;
using System.Runtime.InteropServices;

namespace Morlund.Platforms.IO;

/// <summary>Writes a tree of records in the binary form of the game's files.</summary>
public sealed class RecordWriter
{
    private const byte WideString = 1;

    private readonly ArrayBufferWriter<byte> output = new();
    private readonly Dictionary<object, int> referenceIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> typeIds = [];

    private RecordWriter()
    {
        // Indexes into the list start at zero for each output, so starting another write drops the
        // assets of the one before.
        if (Boot.IsRunning)
            Boot.Local<ReferencedObjects>().Clear();
    }

    /// <summary>The value as one unnamed node.</summary>
    public static byte[] Write<T>(T root)
    {
        var writer = new RecordWriter();
        writer.writeValue(null, typeof(T), root);
        return writer.output.WrittenSpan.ToArray();
    }

    /// <summary>The record's members one after another, with no node around them.</summary>
    public static byte[] WriteMembers(object record)
    {
        var writer = new RecordWriter();
        writer.writeContent(record);
        return writer.output.WrittenSpan.ToArray();
    }

    private void writeValue(string? name, Type declared, object? value)
    {
        if (value is null)
        {
            open(EntryKind.Null, name);
        }
        else if (value is string text)
        {
            open(EntryKind.String, name);
            put(text);
        }
        else if (value is Enum choice)
        {
            open(EntryKind.UInt64, name);
            // Only an enum over ulong can exceed long's range, where ToInt64 would throw; the
            // others go through long, so that -1 keeps its sign bits.
            put(choice.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(choice) : (ulong)Convert.ToInt64(choice));
        }
        else if (Scalar.ByType.TryGetValue(value.GetType(), out var scalar))
        {
            open(scalar.Kind, name);
            output.Write(scalar.Encode(value));
        }
        else if (RecordShape.IsExternal(value.GetType()))
        {
            open(EntryKind.ExternalByIndex, name);
            // The count before adding is the asset's index; an asset met twice is listed twice.
            put(Boot.Local<ReferencedObjects>().Count);
            Boot.Local<ReferencedObjects>().Add(value);
        }
        else if (referenceIds.TryGetValue(value, out var id))
        {
            open(EntryKind.InternalReference, name);
            put(id);
        }
        else
        {
            writeNode(name, Nullable.GetUnderlyingType(declared) ?? declared, value);
        }
    }

    private void writeNode(string? name, Type declared, object value)
    {
        var type = value.GetType();
        // Fails before the node is begun if the declared type could not find this one by name: a
        // subclass must be marked and live in the declared type's assembly.
        if (RecordShape.Of(declared).Resolve(RecordShape.Of(type).Name) != type)
            throw new InvalidOperationException($"{type} could not be read back as {declared}: mark it [RecordKind].");

        open(type.IsValueType ? EntryKind.StructNode : EntryKind.ReferenceNode, name);
        writeType(type);
        // Numbered before its content is written, so a member that leads back to this object
        // becomes a reference instead of endless recursion. Structs get no number.
        if (!type.IsValueType)
            put(referenceIds[value] = referenceIds.Count);
        writeContent(value);
        put(EntryKind.EndOfNode);
    }

    private void writeType(Type type)
    {
        // The first use of a type writes its number and name, later ones the number alone.
        var isNew = typeIds.TryAdd(type, typeIds.Count);
        put(isNew ? EntryKind.TypeName : EntryKind.TypeId);
        put(typeIds[type]);
        if (isNew)
            put(RecordShape.Of(type).Name);
    }

    private void writeContent(object value)
    {
        var shape = RecordShape.Of(value.GetType());
        if (value is Array array && Scalar.ByType.TryGetValue(shape.ElementType!, out var scalar))
            writePrimitives(array, scalar);
        else if (shape.ElementType is { } elementType)
            writeList((IList)value, elementType);
        else if (shape.MapTypes is [var keyType, var valueType])
            writeMap((IDictionary)value, keyType, valueType);

        foreach (var (name, field) in shape.Members)
        {
            // A type that does not choose gives null here and writes all its members; a
            // GameSetting holding an int writes only type and intValue.
            if ((value as IChoosesMembers)?.Writes(name) != false)
                writeValue(shape.IsTuple ? null : name, field.FieldType, field.GetValue(value));
        }
    }

    private void writePrimitives(Array array, Scalar scalar)
    {
        // Elements follow as bare bytes without entries of their own: an int[3] gives 3, 4, then
        // 12 bytes.
        put(EntryKind.PrimitiveArray);
        put(array.Length);
        put(scalar.Size);
        foreach (var element in array)
            output.Write(scalar.Encode(element));
    }

    private void writeList(IList list, Type elementType)
    {
        put(EntryKind.StartOfArray);
        put((long)list.Count);
        foreach (var element in list)
            writeValue(null, elementType, element);
        put(EntryKind.EndOfArray);
    }

    private void writeMap(IDictionary map, Type keyType, Type valueType)
    {
        put(EntryKind.StartOfArray);
        put((long)map.Count);
        foreach (DictionaryEntry entry in map)
        {
            open(EntryKind.StructNode, null);
            // Stands where writeNode would put a type.
            open(EntryKind.Null, null);
            writeValue("$k", keyType, entry.Key);
            writeValue("$v", valueType, entry.Value);
            put(EntryKind.EndOfNode);
        }

        put(EntryKind.EndOfArray);
    }

    private void open(EntryKind kind, string? name)
    {
        // Relies on each unnamed kind directly following its named one in EntryKind.
        put(name is null ? kind + 1 : kind);
        if (name is not null)
            put(name);
    }

    private void put(string text)
    {
        // The length counts UTF-16 units, not bytes: "abc" is 1, 3, then 6 bytes.
        put(WideString);
        put(text.Length);
        output.Write(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    /// <summary>
    /// The static type sets the width, so dropping a (long) cast on a count would change the
    /// format.
    /// </summary>
    private void put<T>(T value) where T : unmanaged => output.Write(MemoryMarshal.AsBytes<T>([value]));
}
