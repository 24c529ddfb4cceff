namespace Tovrin.Builder;

/// <summary>Which of a level's two structures a part belongs to. Stored in files by value.</summary>
public enum GraphType
{
    Tower = 0,
    Jump = 1,
    None = 2,
}
