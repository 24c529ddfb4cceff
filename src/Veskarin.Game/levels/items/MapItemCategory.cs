namespace Tovrin.Sandbox;

/// <summary>A heading of the editor's item palette.</summary>
public sealed class MapItemCategory
{
    public int order;
    public LanguageKey languageKey = null!;
}
