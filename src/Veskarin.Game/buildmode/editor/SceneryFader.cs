/*
 * Each frame, first undoes the last frame's fading, then casts a sphere from the pointer along the
 * camera's view and fades the map items it meets. This happens only for tower parts, and only if a
 * part of the current structure lies on that line too. The list of map items carries over between
 * frames so that Restore knows what to make opaque again; build mode also calls Restore on
 * leaving.
 */
namespace Tovrin.Builder;

/// <summary>Fades the trees and huts that hide the part under the pointer.</summary>
internal sealed class SceneryFader
{
    private const float Faded = 0.2f;
    private const float Radius = 1;
    private const float Depth = 20;

    private readonly List<MapItem> mapItemsNearMouse = [];
    /// <summary>
    /// Reused every frame; its length caps a cast at ten hits.
    /// </summary>
    private readonly Hit3D[] mHits = new Hit3D[10];

    public void Update()
    {
        Restore();
        if (PartToBuild() is not { graphType: GraphType.Tower } part || !FindAroundPointer())
        {
            // The search may have listed items before it found no part. They have not been faded,
            // so they are just forgotten.
            mapItemsNearMouse.Clear();
            return;
        }

        foreach (var item in mapItemsNearMouse)
        {
            // Items whose layer collides with the part's layer stay opaque.
            if (!Physics2D.LayersCollide(item.Owner.Layer, part.Owner.Layer))
                item.objectInteraction.SetTransparency(Faded);
        }
    }

    public void Restore()
    {
        // An item may have been destroyed since it was faded, so each is checked first.
        foreach (var item in mapItemsNearMouse)
            item.OrNull()?.objectInteraction.SetTransparency(1);
        mapItemsNearMouse.Clear();
    }

    /// <summary>
    /// With no part chosen, a plank stands in, so fading works before the player picks a material.
    /// </summary>
    private static GraphItem? PartToBuild() =>
        ResourceManager.GetResourceTemplate<GraphItem>(ResourceManager.currentItemType switch
        {
            GraphItemType.None or GraphItemType.FoundationMapItem => GraphItemType.Plank,
            GraphItemType.Manual_Rope => GraphItemType.Wheel,
            var chosen => chosen,
        });

    /// <summary>
    /// Lists the map items along the pointer's line of sight, and answers whether a part is there too.
    /// </summary>
    private bool FindAroundPointer()
    {
        var front = new Vector3(BuildInput.Pointer, PlayTerrainBlock.GetUpSlopeBounds().Min.Z);
        var sight = new Ray(front, CameraControllerNew.mainCamera.Transform.Forward);
        var count = Physics3D.SphereCastAll(sight, Radius, Depth, mHits, ~LayerMask.Of(Layers.Map, Layers.DownSlope));

        var partFound = false;
        foreach (var hit in mHits.AsSpan(0, count))
        {
            var target = hit.Collider.Owner;
            if (target.Tag == Tags.RopeHook)
                continue;
            // A hit outside any map item counts only if it belongs to a part of the current graph
            // type; one such hit is enough.
            if (target.FindInParents<MapItem>() is not { } item)
                partFound |= target.FindInParents<GraphItem>()?.graphType == ResourceManager.currentGraphType;
            else if (!item.isScenery && !item.IgnoreMouseRaycastTransparency())
                mapItemsNearMouse.Add(item);
        }
        return partFound;
    }
}
