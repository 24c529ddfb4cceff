namespace Tovrin.Sandbox;

/// <summary>The scenery brush: scatters trees and rocks over the mountain in patches, sparing the two slopes.</summary>
public sealed class RandomScenery(BuildEditMode tab)
{
    private const int MaxRandomItems = 500;
    private const float LowestGround = 6;
    private const float SlopeMargin = 0.15f;
    private const float AboveEverything = 10000;

    private readonly List<MapItem> mScattered = [];

    /// <summary>The noise level, from 0 to 1, below which the ground is planted.</summary>
    public float amount = 0.3f;

    /// <summary>How fast the noise changes across the ground: the higher, the smaller the patches.</summary>
    public float spread = 0.13f;

    /// <summary>The distance between the spots tried. Closer ones would spend the limit on overlaps.</summary>
    public int step = 2;

    /// <summary>Replaces the items of the last scattering by new ones.</summary>
    public void AddRandomTrees()
    {
        mScattered.ForEach(tab.UnPlace);
        mScattered.Clear();
        CurrentLevel.MarkUnsaved();

        // The last template is never drawn.
        var kinds = tab.templates.FindAll(template => template.isRandomScenery);
        if (kinds.Count > 1)
            kinds.RemoveAt(kinds.Count - 1);

        foreach (var spot in Spots())
        {
            if (mScattered.Count > MaxRandomItems)
                return;
            Plant(Draw(kinds), spot);
        }
    }

    private static bool IsOn(Bounds slope, float z) =>
        slope.Min.Z - SlopeMargin < z && z <= slope.Max.Z + SlopeMargin;

    private static MapItem Draw(List<MapItem> kinds)
    {
        while (true)
        {
            var kind = kinds[Rng.Shared.Range(0, kinds.Count)];
            if (kind.chance >= Rng.Shared.Range(0f, 1f))
                return kind;
        }
    }

    private IEnumerable<Vector3> Spots()
    {
        var offset = Rng.Shared.Range(0, 1000);
        var ground = PlayTerrainBlock.GetBounds();
        var (upSlope, downSlope) = (PlayTerrainBlock.GetUpSlopeBounds(), PlayTerrainBlock.GetDownSlopeBounds());
        for (var i = 0; i < ground.Size.X; i += step)
        {
            for (var j = 0; j < ground.Size.Z; j += step)
            {
                var sky = new Vector3(ground.Min.X + i, AboveEverything, ground.Min.Z + j);
                if (Noise.Perlin(i * spread + offset, j * spread + offset) < amount
                    && !IsOn(upSlope, sky.Z)
                    && !IsOn(downSlope, sky.Z)
                    && SurfaceSearch.First(new Ray(sky, -Vector3.UnitY)) is { Point.Y: > LowestGround } hit)
                {
                    yield return hit.Point;
                }
            }
        }
    }

    private void Plant(MapItem kind, Vector3 spot)
    {
        var scale = new Vector3(kind.startSize) + kind.placementScaleAdjustment;
        if (tab.PlaceItem(kind, kind.placementRot, scale, spot, spot, MapItemPlaceType.scenery) is not { } item)
            return;

        mScattered.Add(item);
        if (item.CheckCollisions(MapItem.notMapLayer))
            tab.UnPlace(item);
    }
}
