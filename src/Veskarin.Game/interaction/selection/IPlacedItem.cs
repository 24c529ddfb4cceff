namespace Tovrin.Highlighting;

/// <summary>An item placed in the level, as the pointable objects that belong to it see it.</summary>
public interface IPlacedItem
{
    /// <summary>One of the level's own items, whose look is put back as the editor is left.</summary>
    bool IsGameItem { get; }

    /// <summary>Takes the item out of the level.</summary>
    void UnPlace();
}
