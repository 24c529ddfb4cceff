namespace Tovrin.Builder;

/// <summary>A foundation that the player can place.</summary>
public sealed class BuilderFoundationInteraction : InGameMapItemInteraction
{
    public override bool CanBeUsedForStickyItem() => Selectable && FoundationInteraction.IsFreeAnchor(gi);

    public override void Highlight() => gi!.Highlight();

    protected override void OnCreate()
    {
        base.OnCreate();
        gi = item.Owner.FindInChildren<GraphItem>();
    }
}
