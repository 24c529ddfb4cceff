namespace Morlund.Platforms.IO;

public sealed partial class RecordReader
{
    /// <summary>
    /// How every entry of a map that is keyed by text opens: an untyped struct, then the named text of its key.
    /// </summary>
    private static readonly byte[] TextKeyedEntry =
    [
        (byte)EntryKind.StructNode + 1, (byte)EntryKind.Null + 1, (byte)EntryKind.String, 1, 2, 0, 0, 0,
        (byte)'$', 0, (byte)'k', 0,
    ];

    /// <summary>
    /// Reads a map keyed by text into <paramref name="into"/>, entry by entry. After a damaged entry it finds the next
    /// by the bytes that open every entry and reads on, so that only the damaged ones are lost. An entry whose object
    /// number is the map's own is damaged too. Answers whether the bytes held the whole map and nothing else.
    /// </summary>
    public static bool ReadMap<TValue>(ReadOnlyMemory<byte> bytes, IDictionary<string, TValue> into)
    {
        var reader = new RecordReader(bytes);
        var (mapId, count) = reader.readMapOpening<TValue>();
        var (read, whole, end) = (0, count is not null, reader.stream.Position);
        var next = bytes.Span.IndexOf(TextKeyedEntry);
        while (next >= 0)
        {
            // Each entry of a whole map begins where the one before it ends.
            var at = next;
            whole &= at == end;
            if (reader.readMapEntry(at, mapId, out var key, out TValue value))
            {
                into[key] = value;
                (read, end) = (read + 1, reader.stream.Position);
            }
            else
            {
                whole = false;
            }

            next = bytes.Span[(at + 1)..].IndexOf(TextKeyedEntry) is var found and >= 0 ? at + 1 + found : -1;
        }

        return whole && read == count && reader.endsTheMap(end);
    }

    /// <summary>The map's object number and the number of its entries; none where the opening is damaged.</summary>
    private (int? Id, long? Count) readMapOpening<TValue>()
    {
        try
        {
            var first = stream.Next();
            if (first.Kind != EntryKind.ReferenceNode
                || RecordShape.Of(typeof(Dictionary<string, TValue>)).Resolve((string?)first.Value) is null)
                return (null, null);

            var start = stream.Next();
            if (start.Name == "comparer")
            {
                stream.Skip(start);
                start = stream.Next();
            }

            return start.Kind == EntryKind.StartOfArray ? (first.Number, start.Number) : (first.Number, null);
        }
        catch (DamagedFileException)
        {
            return (null, null);
        }
    }

    private bool readMapEntry<TValue>(int at, int? mapId, out string key, out TValue value)
    {
        (key, value) = (null!, default!);
        stream.Position = at;
        stream.TrustsDeclaredTypes = true;
        try
        {
            expect(EntryKind.StructNode);
            if (readValue(stream.Next(), typeof(string)) is not string text)
                return false;

            var valueEntry = stream.Next();
            if (valueEntry.Kind == EntryKind.ReferenceNode && valueEntry.Number == mapId)
                return false;

            var read = readValue(valueEntry, typeof(TValue));
            expect(EntryKind.EndOfNode);
            (key, value) = (text, (TValue)read!);
            return true;
        }
        catch (Exception error) when (error is DamagedFileException or InvalidCastException or ArgumentException)
        {
            return false;
        }
        finally
        {
            depth = 0;
        }
    }

    /// <summary>Whether the map closes right after its last entry, and the bytes end there.</summary>
    private bool endsTheMap(int end)
    {
        stream.Position = end;
        try
        {
            return stream.Next().Kind == EntryKind.EndOfArray && stream.Next().Kind == EntryKind.EndOfNode
                && stream.Next().Kind == EntryKind.EndOfStream;
        }
        catch (DamagedFileException)
        {
            return false;
        }
    }
}
