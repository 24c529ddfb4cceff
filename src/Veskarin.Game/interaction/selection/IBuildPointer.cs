namespace Tovrin.Selection;

/// <summary>What the pointer and the selection ask of build mode, which registers itself with the selection.</summary>
public interface IBuildPointer
{
    /// <summary>A copy is being placed, or a node or a group of them moved.</summary>
    bool Editing { get; }

    /// <summary>A part of the structure is under the pointer.</summary>
    bool PartUnderPointer { get; }

    /// <summary>The part chosen to build is a wheel, which has a pointer of its own.</summary>
    bool PlacingWheel { get; }

    /// <summary>The box tool takes over: build mode puts down its tools and the part that it was to build.</summary>
    void YieldToSelection();
}
