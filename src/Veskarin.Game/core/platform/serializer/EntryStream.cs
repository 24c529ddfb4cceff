using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Morlund.Platforms.IO;

/// <summary>Cuts bytes into entries. It trusts no count until it has seen that the bytes for it are there.</summary>
internal sealed class EntryStream(ReadOnlyMemory<byte> bytes)
{
    private readonly Dictionary<int, string> typeNames = [];
    private int position;

    /// <summary>Where the next entry begins; set to go on at another entry.</summary>
    public int Position
    {
        get => position;
        set => position = Math.Clamp(value, 0, bytes.Length);
    }

    /// <summary>
    /// Whether a type that cannot be told stands for the kind declared where it is read: an id that no earlier entry
    /// named, or a name that is no kind of it. Read whole, a file names each type before it uses its id; read past a
    /// damage, the naming may be what was damaged.
    /// </summary>
    public bool TrustsDeclaredTypes { get; set; }

    public Entry Next()
    {
        if (position == bytes.Length)
            return new Entry(EntryKind.EndOfStream, null);

        var (kind, named) = classify(read<byte>());
        var name = named ? readString() : null;
        return kind switch
        {
            EntryKind.ReferenceNode => new Entry(kind, name, readType(), read<int>()),
            EntryKind.StructNode => new Entry(kind, name, readType()),
            EntryKind.EndOfNode or EntryKind.EndOfArray or EntryKind.Null => new Entry(kind, name),
            EntryKind.StartOfArray => new Entry(kind, name, null, atMostTheRest(read<long>())),
            EntryKind.PrimitiveArray => readPrimitives(),
            EntryKind.InternalReference or EntryKind.ExternalByIndex => new Entry(kind, name, null, read<int>()),
            EntryKind.ExternalByGuid => new Entry(kind, name, read<Guid>()),
            EntryKind.String or EntryKind.ExternalByString => new Entry(kind, name, readString()),
            _ when Scalar.ByKind.TryGetValue(kind, out var scalar) =>
                new Entry(kind, name, scalar.Decode(take(scalar.Size))),
            _ => throw new DamagedFileException($"no entry begins with {(byte)kind}"),
        };
    }

    /// <summary>Passes over everything that belongs to an entry just read.</summary>
    public void Skip(Entry entry)
    {
        for (var depth = entry.Opens ? 1 : 0; depth > 0; depth += entry.Opens ? 1 : entry.Closes ? -1 : 0)
        {
            entry = Next();
            if (entry.Kind == EntryKind.EndOfStream)
                throw endsEarly();
        }
    }

    private static DamagedFileException endsEarly() => new("it ends too early");

    private static (EntryKind Kind, bool Named) classify(byte first) => first switch
    {
        (>= 1 and <= 4) or (>= 9 and <= 46) => ((EntryKind)(first - (first + 1) % 2), first % 2 == 1),
        50 or 51 => (EntryKind.ExternalByString, first == 50),
        _ => ((EntryKind)first, false),
    };

    private Entry readPrimitives()
    {
        var (count, size) = (atMostTheRest(read<int>()), read<int>());
        return new Entry(EntryKind.PrimitiveArray, null, take((long)count * size).ToArray(), count);
    }

    private string? readType() => read<EntryKind>() switch
    {
        EntryKind.Null + 1 => null,
        EntryKind.TypeName => typeNames[read<int>()] = readString(),
        EntryKind.TypeId when typeNames.TryGetValue(read<int>(), out var name) || TrustsDeclaredTypes => name,
        _ => throw new DamagedFileException("a node has no proper type"),
    };

    private string readString() => read<byte>() switch
    {
        0 => Encoding.Latin1.GetString(take(read<int>())),
        1 => new string(MemoryMarshal.Cast<byte, char>(take(read<int>() * 2L))),
        _ => throw new DamagedFileException("a text is in no known encoding"),
    };

    private T read<T>() where T : unmanaged => MemoryMarshal.Read<T>(take(Unsafe.SizeOf<T>()));

    private ReadOnlySpan<byte> take(long count)
    {
        var taken = bytes.Span.Slice(position, atMostTheRest(count));
        position += taken.Length;
        return taken;
    }

    private int atMostTheRest(long count) =>
        count >= 0 && count <= bytes.Length - position ? (int)count : throw endsEarly();
}
