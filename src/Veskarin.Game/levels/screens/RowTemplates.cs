namespace Tovrin.Sandbox;

/// <summary>Makes the rows of the editor's lists from the inactive one that each list starts with.</summary>
internal static class RowTemplates
{
    /// <summary>An active copy, as the last of the template's siblings.</summary>
    public static T Duplicate<T>(this T template) where T : Component
    {
        var copy = template.Owner.Clone(template.Owner.Parent);
        copy.SetActive(true);
        return copy.Get<T>();
    }
}
