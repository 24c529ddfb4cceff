/*
 * Builds objects from a stream of entries by reflection, in one forward pass. The static methods
 * each make a reader of their own, whose stream position, table of objects and depth belong to
 * that pass. readValue picks by entry kind and declared type, and hands nodes to readNode, which
 * creates the object, fills it and comes back to readValue for whatever is nested. Each helper
 * must consume just the entries that are its own, since the next one goes on where it stopped.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morlund.Platforms.IO;

/// <summary>
/// Reads what <see cref="RecordWriter"/> wrote. Any other bytes end in a <see cref="DamagedFileException"/>.
/// </summary>
public sealed partial class RecordReader
{
    /// <summary>Far beyond any real file, and well within the call stack.</summary>
    private const int MaxDepth = 128;

    private readonly EntryStream stream;
    /// <summary>
    /// Lets a later entry refer by id to an object already read, so that both places share one
    /// instance.
    /// </summary>
    private readonly Dictionary<int, object> objectsById = [];
    /// <summary>
    /// How many nodes are open. An exception leaves it raised, which is why readMapEntry sets it
    /// back to 0 before the reader goes on.
    /// </summary>
    private int depth;

    private RecordReader(ReadOnlyMemory<byte> bytes) => stream = new EntryStream(bytes);

    public static T? Read<T>(ReadOnlyMemory<byte> bytes)
    {
        var reader = new RecordReader(bytes);
        return (T?)reader.readValue(reader.stream.Next(), typeof(T));
    }

    /// <summary>
    /// Reads a bare sequence of members into a record, which changes only if all of them can be read.
    /// </summary>
    public static void ReadMembers(ReadOnlyMemory<byte> bytes, object record)
    {
        var members = new RecordReader(bytes).readMembers(RecordShape.Of(record.GetType()), EntryKind.EndOfStream);
        // readMembers is lazy, so ToList reads to the end before the first field is set. Without
        // it, damage in the third member would leave the first two changed.
        foreach (var (field, value) in members.ToList())
            field.SetValue(record, value);
    }

    /// <summary>
    /// Reads into a record each member that comes whole before the bytes are damaged, as a damaged file still holds
    /// them; the rest stay as they were.
    /// </summary>
    public static void ReadWholeMembers(ReadOnlyMemory<byte> bytes, object record)
    {
        using var members = new RecordReader(bytes).readMembers(RecordShape.Of(record.GetType()), EntryKind.EndOfStream)
            .GetEnumerator();
        try
        {
            // Each member is set before the next is read: with damage in the second of three, the
            // first is kept and the other two are not touched.
            while (members.MoveNext())
                members.Current.Item1.SetValue(record, members.Current.Item2);
        }
        catch (Exception error) when (error is DamagedFileException or InvalidCastException or ArgumentException)
        {
            // The damage begins in this member.
        }
    }

    private static DamagedFileException unexpected(Entry entry, object wanted) =>
        new($"found {entry.Kind} '{entry.Name}' in place of {wanted}");

    /// <summary>
    /// A parameterless constructor, public or not, is preferred because it runs the field
    /// initializers. A type without one starts with all its fields zeroed.
    /// </summary>
    private static object create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Only an index can be looked up, and only while the game runs. An index outside the list, an
    /// object of another type, a guid or a string gives null rather than an error.
    /// </summary>
    private static object? findExternal(Entry entry, Type type) =>
        entry.Kind == EntryKind.ExternalByIndex && Boot.IsRunning
        && Boot.Local<ReferencedObjects>().ElementAtOrDefault(entry.Number) is var found && type.IsInstanceOfType(found)
            ? found
            : null;

    private object? readValue(Entry entry, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // A null fits a class or an int?, but not an int, for which type and declared are the
        // same. Scalars must match exactly: an Int32 entry is refused for a long member. An enum
        // is read from a UInt64 entry.
        return entry.Kind switch
        {
            EntryKind.Null when !type.IsValueType || type != declared => null,
            EntryKind.UInt64 when type.IsEnum => Enum.ToObject(type, (ulong)entry.Value!),
            EntryKind.String when type == typeof(string) => entry.Value,
            EntryKind.ExternalByIndex or EntryKind.ExternalByGuid or EntryKind.ExternalByString
                when !type.IsValueType => findExternal(entry, type),
            EntryKind.InternalReference when !type.IsValueType => findShared(entry, type),
            EntryKind.ReferenceNode or EntryKind.StructNode when isNode(type, entry.Kind) => readNode(entry, type),
            _ when Scalar.ByKind.GetValueOrDefault(entry.Kind)?.Type == type => entry.Value,
            _ => throw unexpected(entry, type.Name),
        };

        // Types that have an entry form of their own, such as strings and scalars, are refused as
        // nodes.
        static bool isNode(Type type, EntryKind kind) => type.IsValueType == (kind == EntryKind.StructNode)
            && !type.IsEnum && type != typeof(string) && !Scalar.ByType.ContainsKey(type)
            && !RecordShape.IsExternal(type);
    }

    // An unknown id names an object inside a member that was skipped; it is lost with that member.
    private object? findShared(Entry entry, Type type) =>
        !objectsById.TryGetValue(entry.Number, out var shared) || type.IsInstanceOfType(shared)
            ? shared
            : throw unexpected(entry, type.Name);

    private object readNode(Entry entry, Type declared)
    {
        // The 129th nested node is refused, before the recursion can exhaust the call stack, which
        // no catch could handle.
        if (++depth > MaxDepth)
            throw new DamagedFileException("its records are nested too deeply");
        // A type name that does not resolve is an error, unless the stream trusts declared types;
        // then it is resolved again as if the file had named none.
        var type = RecordShape.Of(declared).Resolve((string?)entry.Value)
            ?? (stream.TrustsDeclaredTypes ? RecordShape.Of(declared).Resolve(null) : null)
            ?? throw new DamagedFileException($"'{entry.Value}' is not a kind of {declared.Name}");

        var shape = RecordShape.Of(type);
        var value = type.IsArray ? readArray(shape.ElementType!) : create(type);
        // Done before the contents are read, so that a member can refer back to the object that
        // holds it. An array is the exception, as its elements are read by now.
        if (!type.IsValueType)
            objectsById[entry.Number] = value;

        // Contents come ahead of named members in the stream, so this must run before the loop
        // below. A struct is boxed in value, and the fields are set in that box.
        if (shape.IsTuple)
            readComponents(value, shape);
        else if (shape.MapTypes is [var keyType, var valueType])
            readMap((IDictionary)value, keyType, valueType);
        else if (shape.ElementType is { } elementType && !type.IsArray)
            readList((IList)value, elementType);

        var read = value is INoticesMissingMembers ? new HashSet<FieldInfo>() : null;
        foreach (var (field, member) in readMembers(shape, EntryKind.EndOfNode))
        {
            field.SetValue(value, member);
            read?.Add(field);
        }

        // Told only after the other members are set, so the record can rely on them here. A member
        // stored as null counts as present.
        if (value is INoticesMissingMembers noticing)
        {
            foreach (var (name, _) in shape.Members.Where(member => !read!.Contains(member.Field)))
                noticing.Missing(name);
        }

        depth--;
        return value;
    }

    /// <summary>
    /// Nothing is read until the caller asks for the next member. An entry whose name the shape
    /// does not know is skipped with all it contains, so a member since removed from a class does
    /// no harm.
    /// </summary>
    private IEnumerable<(FieldInfo, object?)> readMembers(RecordShape shape, EntryKind end)
    {
        for (var entry = stream.Next(); entry.Kind != end; entry = stream.Next())
        {
            // The loop has already tested for the expected end, so a closing entry here belongs to
            // something else.
            if (entry.Closes || entry.Kind == EntryKind.EndOfStream)
                throw unexpected(entry, end);
            if (shape.FindMember(entry.Name) is { } field)
                yield return (field, readValue(entry, field.FieldType));
            else
                stream.Skip(entry);
        }
    }

    private void readComponents(object tuple, RecordShape shape)
    {
        // Components are matched by their order alone; the names in the entries are not compared.
        foreach (var (_, field) in shape.Members)
            field.SetValue(tuple, readValue(stream.Next(), field.FieldType));
    }

    private Array readArray(Type elementType)
    {
        var elements = new List<object?>();
        if (Scalar.ByType.TryGetValue(elementType, out var scalar))
        {
            var entry = expect(EntryKind.PrimitiveArray);
            var bytes = (byte[])entry.Value!;
            // A count of 3 with a Size of 4 needs 12 bytes; 6 bytes would mean elements of another
            // width. The product is a long so that a large count cannot overflow.
            if (bytes.Length != (long)entry.Number * scalar.Size)
                throw unexpected(entry, $"{elementType.Name}[]");
            elements.AddRange(bytes.Chunk(scalar.Size).Select(element => scalar.Decode(element)));
        }
        else
        {
            readList(elements, elementType);
        }

        var array = Array.CreateInstance(elementType, elements.Count);
        for (var i = 0; i < elements.Count; i++)
            array.SetValue(elements[i], i);
        return array;
    }

    private void readList(IList list, Type elementType)
    {
        // The constructor may have put elements in the list, and those in the file replace them.
        list.Clear();
        for (var left = expect(EntryKind.StartOfArray).Number; left > 0; left--)
            list.Add(readValue(stream.Next(), elementType));
        expect(EntryKind.EndOfArray);
    }

    private void readMap(IDictionary map, Type keyType, Type valueType)
    {
        var start = stream.Next();
        if (start.Name == "comparer")
        {
            // The stored comparer is passed over; the map keeps the one it was created with.
            stream.Skip(start);
            start = stream.Next();
        }

        if (start.Kind != EntryKind.StartOfArray)
            throw unexpected(start, "a map");
        for (var left = start.Number; left > 0; left--)
        {
            expect(EntryKind.StructNode);
            var key = readValue(stream.Next(), keyType) ?? throw new DamagedFileException("a map entry has no key");
            // Assigning through the indexer lets the later of two equal keys win, where Add would
            // throw.
            map[key] = readValue(stream.Next(), valueType);
            expect(EntryKind.EndOfNode);
        }

        expect(EntryKind.EndOfArray);
    }

    /// <summary>
    /// The entry is consumed even when it is of the wrong kind.
    /// </summary>
    private Entry expect(EntryKind kind) =>
        stream.Next() is var entry && entry.Kind == kind ? entry : throw unexpected(entry, kind);
}
