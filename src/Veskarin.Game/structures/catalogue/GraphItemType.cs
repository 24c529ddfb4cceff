namespace Tovrin.Builder;

/// <summary>A kind of part. Stored in files by value; the bit 64, 128 or 256 gives its family.</summary>
public enum GraphItemType
{
    None = 0,

    Node = 64,
    Bolt = 65,
    Foundation = 66,
    FoundationMapItem = 67,
    Rope_Bolt = 68,
    Manual_Rope = 69,

    Link = 128,
    Plank = 129,
    Log = 130,
    Rope = 131,
    Jump = 132,
    Support = 133,
    MagicCarpet = 134,

    Entity = 256,
    Wheel = 257,
}
