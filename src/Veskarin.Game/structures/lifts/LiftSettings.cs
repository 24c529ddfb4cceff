namespace Tovrin.Lifts;

/// <summary>Tunes one kind of lift.</summary>
public sealed class LiftSettings : Asset
{
    /// <summary>Marks, in build mode, where an item will hang.</summary>
    public Template ropeItemSprite = null!;

    public Template ropeItem = null!;

    /// <summary>The rope starts a run with items all along it.</summary>
    public bool prePopulate;

    /// <summary>The most items in a run; -1 for no limit.</summary>
    public int maxNumberToAdd = -1;

    /// <summary>Segments from one item to the next.</summary>
    public int spacing = 1;
}
