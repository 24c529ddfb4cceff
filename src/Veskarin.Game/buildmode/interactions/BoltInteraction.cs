namespace Tovrin.Builder;

/// <summary>A node's interaction; a wheel on the node takes its place as the sticky item.</summary>
public sealed class BoltInteraction : GraphInteraction
{
    public override bool CanBeUsedForStickyItem() => base.CanBeUsedForStickyItem() && !((Node)this.gi!).IsWheelConnected();
}
