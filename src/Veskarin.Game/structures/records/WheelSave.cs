namespace Tovrin.Builder;

/// <summary>The record of a wheel, with the side on which a rope last passed it.</summary>
public sealed class WheelSave : EntitySave
{
    public bool clockwise;

    public WheelSave()
    {
    }

    public WheelSave(EntitySave entity)
    {
        graphItemType = entity.graphItemType;
        node = entity.node;
    }
}
