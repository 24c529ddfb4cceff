/*
 * Each move stands downSlopeItem on the ground nearest to the item's own position, taken at the
 * middle depth of the first down slope block.
 */
namespace Tovrin.Sandbox;

/// <summary>An item with a twin that stands level with it on the down slope.</summary>
public sealed class DoubleSlopeMapItem : MapItem
{
    public SceneObject downSlopeItem = null!;

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        base.SetPosition(surfacePosition, worldPosition, zScale);
        // Without a down slope block the twin stays where it was.
        if (PlayTerrainBlock.instance.terrainBlocks.OfType<DownSlopeTerrainBlock>().FirstOrDefault() is { } slope)
        {
            var ground = SurfaceSearch.Nearest(this, position with { Z = slope.thisBlockMidZ });
            Stand(downSlopeItem.Transform, ground, surfacePosition);
        }

        // The base call's own answer is dropped.
        return true;
    }

    public override void OnBeingPlaced(bool loaded)
    {
        base.OnBeingPlaced(loaded);
        if (!loaded)
            SoundEngineManager.PostEvent("Play_Build_Flag", Owner);
    }
}
