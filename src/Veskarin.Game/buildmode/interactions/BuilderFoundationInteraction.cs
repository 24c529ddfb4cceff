/*
 * Ties a placed foundation's map item to the graph part among its children, and sends highlighting
 * and the free-anchor test to its part.
 */
namespace Tovrin.Builder;

/// <summary>A foundation that the player can place.</summary>
public sealed class BuilderFoundationInteraction : InGameMapItemInteraction
{
    public override bool CanBeUsedForStickyItem() => Selectable && FoundationInteraction.IsFreeAnchor(this.gi);

    public override void Highlight() => this.gi!.Highlight();

    protected override void OnCreate()
    {
        base.OnCreate();
        belongingPart = item.Owner.FindInChildren<GraphItem>();
    }
}
