namespace Tovrin.Tutorials;

/// <summary>Which corner or edge of a tutorial widget sits on its anchor.</summary>
public enum TextboxAlignment
{
    /// <summary>Pinned to the screen's bottom-left corner, whatever the anchor.</summary>
    BottomLeft = 0,

    /// <summary>Pinned to the screen's bottom-right corner, whatever the anchor.</summary>
    BottomRight = 1,

    /// <summary>Hangs from the anchor by its top edge's middle.</summary>
    UpperCentre = 2,
}
