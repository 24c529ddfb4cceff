namespace Morlund.Platforms.IO;

/// <summary>One entry of a stream, taken apart.</summary>
/// <param name="Kind">Always the named form.</param>
/// <param name="Name">None for an unnamed entry.</param>
/// <param name="Value">A scalar, a string, a node's type name or a primitive array's bytes.</param>
/// <param name="Number">A reference id, an index or an element count.</param>
internal readonly record struct Entry(EntryKind Kind, string? Name, object? Value = null, int Number = 0)
{
    public bool Opens => Kind is EntryKind.ReferenceNode or EntryKind.StructNode or EntryKind.StartOfArray;

    public bool Closes => Kind is EntryKind.EndOfNode or EntryKind.EndOfArray;
}
