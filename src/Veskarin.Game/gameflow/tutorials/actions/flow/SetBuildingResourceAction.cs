namespace Tovrin.Tutorials.Actions;

/// <summary>Puts a material in the player's hand, as its button on the material bar would.</summary>
public sealed class SetBuildingResourceAction : NonBlockingAction
{
    /// <summary>A part to take up; with none, the map item below.</summary>
    public GraphItemType graphItemType = GraphItemType.None;

    public MapItemType mapItemType = MapItemType.none;

    public override void StartAction()
    {
        base.StartAction();
        var bar = InGameEditor.instance.buildingMaterialButtons;
        if (graphItemType != GraphItemType.None)
            bar.Select(graphItemType);
        else
            bar.Select(mapItemType);
    }
}
