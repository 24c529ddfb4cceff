/*
 * Pairs each fixed-size type with its entry kind, its size and converters between a boxed value
 * and its bytes. ByType finds the pairing from a value's type, ByKind from an entry's kind.
 */
using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morlund.Platforms.IO;

/// <summary>
/// A value of fixed size, stored as it lies in memory, which on every supported machine is little-endian.
/// </summary>
internal sealed record Scalar(Type Type, EntryKind Kind, int Size, Scalar.Decoder Decode, Func<object, byte[]> Encode)
{
    /// <summary>
    /// Must stay above the two dictionaries: static fields are initialized in textual order, and
    /// both are built from this one.
    /// </summary>
    private static readonly Scalar[] All =
    [
        Of<sbyte>(EntryKind.SByte), Of<byte>(EntryKind.Byte), Of<short>(EntryKind.Int16), Of<ushort>(EntryKind.UInt16),
        Of<int>(EntryKind.Int32), Of<uint>(EntryKind.UInt32), Of<long>(EntryKind.Int64), Of<ulong>(EntryKind.UInt64),
        Of<float>(EntryKind.Single), Of<double>(EntryKind.Double), Of<decimal>(EntryKind.Decimal),
        Of<char>(EntryKind.Char), Of<Guid>(EntryKind.Guid),
        Of<bool>(EntryKind.Boolean) with { Decode = bytes => bytes[0] != 0 },
    ];

    public static readonly FrozenDictionary<Type, Scalar> ByType = All.ToFrozenDictionary(scalar => scalar.Type);
    public static readonly FrozenDictionary<EntryKind, Scalar> ByKind = All.ToFrozenDictionary(scalar => scalar.Kind);

    public delegate object Decoder(ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Encode unboxes, so it takes exactly T: a boxed int given to the long scalar throws. Decode
    /// throws on fewer than Size bytes.
    /// </summary>
    private static Scalar Of<T>(EntryKind kind) where T : unmanaged => new(
        typeof(T), kind, Unsafe.SizeOf<T>(),
        bytes => MemoryMarshal.Read<T>(bytes),
        value => MemoryMarshal.AsBytes<T>([(T)value]).ToArray());
}
