namespace Tovrin.Sandbox;

/// <summary>A shape of the playable terrain: its blocks from front to back and the border around them.</summary>
public sealed class PlayTerrainPlugIn
{
    public float borderSize;

    /// <summary>The height of the border's outer edge.</summary>
    public float tentBottomY;

    public Curve tentRolloffCurve = Curve.Identity;
    public List<TerrainBlock> terrainBlocks = [];

    /// <summary>Places the enabled blocks one behind the other, neighbours sharing their boundary row.</summary>
    public void LayOut(float startX, float width)
    {
        var fullWidth = width + 2 * borderSize;
        var (frontZ, totalDepth) = (0f, 0f);
        for (var i = 0; i < terrainBlocks.Count; i++)
        {
            var block = terrainBlocks[i];
            if (!block.enabled)
                continue;
            var blockDepth = block.pointSpacing * (rowsOf(i, fullWidth) - 1);
            if (block.centreThisBlock)
                frontZ = block.centreThisBlockOffset - blockDepth / 2 - totalDepth;
            totalDepth += blockDepth;
        }

        var tent = new Tent(
            startX - borderSize, fullWidth, frontZ, totalDepth, borderSize, tentBottomY, tentRolloffCurve);
        for (var i = 0; i < terrainBlocks.Count; i++)
        {
            if (!terrainBlocks[i].enabled)
                continue;
            terrainBlocks[i].SetVars(tent, frontZ, rowsOf(i, fullWidth));
            frontZ = terrainBlocks[i].thisBlockEndZ;
        }
    }

    /// <summary>Shows every enabled block its nearest neighbours that have ground of their own.</summary>
    public void LinkNeighbours()
    {
        static bool isGround(TerrainBlock block) => block is { enabled: true } and not TransitionTerrainBlock;

        for (var i = 0; i < terrainBlocks.Count; i++)
        {
            terrainBlocks[i].SetPrevNextBlocks(
                terrainBlocks.Take(i).LastOrDefault(isGround), terrainBlocks.Skip(i + 1).FirstOrDefault(isGround));
        }
    }

    private int rowsOf(int index, float fullWidth) =>
        terrainBlocks[index].CountRows(fullWidth, index == 0 || index == terrainBlocks.Count - 1 ? borderSize : 0);
}
