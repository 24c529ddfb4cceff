namespace Morlund.Platforms.Leaderboards;

/// <summary>The range answers of one board, oldest first.</summary>
public sealed class LBCache
{
    public const int MAXCACHESIZE = 10;

    public readonly List<LBCacheBlock> mBlocks = [];

    public LBCacheBlock? GetCacheBlock(int start, int end, Mode mode)
    {
        mBlocks.RemoveAll(static block => block.Expired);
        return mBlocks.Find(block => block.Covers(start, end, mode));
    }

    /// <summary>Drops the oldest block once more than the most are held, so that one more can join them.</summary>
    public void AddCacheBlock(LBCacheBlock block)
    {
        if (mBlocks.Count > MAXCACHESIZE)
            mBlocks.RemoveAt(0);
        mBlocks.Add(block);
    }

    public void ClearCache() => mBlocks.Clear();
}
