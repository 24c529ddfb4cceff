namespace Tovrin.Sandbox;

/// <summary>Lists a row for each limited kind of part, then one for each stock of map items.</summary>
public sealed class LimitsPanel : Component
{
    public LevelSettingsEditorMode settings = null!;

    /// <summary>Inactive; the rows are made beside it.</summary>
    public LimitRow rowTemplate = null!;

    /// <summary>The kinds in one entry share a row, and so always have the same stock.</summary>
    public List<(LanguageKey name, MapItemType[] kinds)> stocks = [];

    protected override void OnCreate()
    {
        foreach (var kind in settings.maxResources.Select(limit => limit.type))
        {
            var part = ResourceManager.GetResourceTemplate<GraphItem>(kind)!;
            rowTemplate.Duplicate().Init(
                kind,
                part.icon,
                part.label.Get(),
                () => settings.GetResourceMax(kind),
                amount => settings.SetResourceMax(kind, amount));
        }

        foreach (var (name, kinds) in stocks)
        {
            rowTemplate.Duplicate().Init(
                kinds[0],
                MapItemResourceManager.GetMapItem(kinds[0])?.icon,
                name.Get(),
                () => MapItemResourceManager.GetResourceAmount(kinds[^1]),
                amount => Array.ForEach(kinds, kind => MapItemResourceManager.SetResourceAmount(kind, amount)));
        }
    }
}
