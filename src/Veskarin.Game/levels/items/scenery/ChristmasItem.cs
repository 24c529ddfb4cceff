namespace Tovrin.Sandbox;

/// <summary>The festive form of an everyday item. It exists only in season, and is saved as the everyday one.</summary>
public sealed class ChristmasItem : MapItem
{
    public MapItemType nonChristmasType;

    public override bool HideInSidePanel() => hideInSidePanel || !ChristmasTime.isChristmas;

    public override MapItemData Save() => new(this) { type = nonChristmasType };

    public override void OnBeingPlaced(bool loaded)
    {
        base.OnBeingPlaced(loaded);
        if (!ChristmasTime.isChristmas)
            Delete();
    }

    public override void SimEnter()
    {
        base.SimEnter();
        if (placementType == MapItemPlaceType.gameItem)
            SetBodiesAtRest(BodyKind.Dynamic);
    }

    public override void SimExit()
    {
        base.SimExit();
        ResetValues();
    }
}
