/*
 * Gives a level's foundation its build mode behaviour through a graph part that OnCreate looks up
 * among the owner's children, while other modes keep the plain map item's highlight.
 */
namespace Tovrin.Builder;

/// <summary>A foundation of the level itself, whose anchor stands for it in build mode.</summary>
public sealed class FoundationInteraction : MapItemInteraction
{
    public override Vector3 GetItemPosition() => this.gi!.Transform.Position;

    public override bool CanBeUsedForStickyItem() => IsFreeAnchor(this.gi);

    public override void Highlight()
    {
        if (GameModeManager.CurrentGameModeType == GameModeType.Builder)
            this.gi!.Highlight();
        else
            base.Highlight();
    }

    /// <summary>
    /// Null, or anything but a Node, fails the pattern, so no caller has to check first.
    /// </summary>
    internal static bool IsFreeAnchor(GraphItem? part) =>
        part is Node anchor && !anchor.IsWheelConnected() && anchor.graphType == ResourceManager.currentGraphType;

    protected override void OnCreate()
    {
        base.OnCreate();
        belongingPart = item.Owner.FindInChildren<GraphItem>();
    }
}
