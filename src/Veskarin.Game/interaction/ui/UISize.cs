namespace Tovrin.UI;

/// <summary>The two sizes that elements can take on.</summary>
public enum UISize
{
    Normal,
    Large,
}
