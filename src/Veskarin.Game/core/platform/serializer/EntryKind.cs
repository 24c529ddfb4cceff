namespace Morlund.Platforms.IO;

/// <summary>
/// The byte that opens an entry. For kinds that can have a name this is the named form; the next is unnamed.
/// </summary>
internal enum EntryKind : byte
{
    ReferenceNode = 1,
    StructNode = 3,
    EndOfNode = 5,
    StartOfArray = 6,
    EndOfArray = 7,
    PrimitiveArray = 8,
    InternalReference = 9,
    ExternalByIndex = 11,
    ExternalByGuid = 13,
    SByte = 15,
    Byte = 17,
    Int16 = 19,
    UInt16 = 21,
    Int32 = 23,
    UInt32 = 25,
    Int64 = 27,
    UInt64 = 29,
    Single = 31,
    Double = 33,
    Decimal = 35,
    Char = 37,
    String = 39,
    Guid = 41,
    Boolean = 43,
    Null = 45,
    TypeName = 47,
    TypeId = 48,
    EndOfStream = 49,
    ExternalByString = 50,
}
