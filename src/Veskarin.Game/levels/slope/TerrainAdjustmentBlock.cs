namespace Tovrin.Sandbox;

/// <summary>Ties handles and slopes to the ground: previews each change, rebuilds after each edit.</summary>
public sealed class TerrainAdjustmentBlock : Component
{
    /// <summary>The height of both ends of the slopes.</summary>
    public float baseHeight;

    public float minWidth;
    public float maxWidth;
    public float minHeight;
    public float maxHeight;

    public TerrainEndHandle leftHandle = null!;
    public TerrainEndHandle rightHandle = null!;
    public SlopeBlock slope1 = null!;
    public SlopeBlock slope2 = null!;
    public PlayTerrainBlock terrainBlock = null!;
    public LanguageKey downslopeLockAreYouSureString = null!;

    private readonly RedrawQueue mRedraws;

    /// <summary>Set while code rather than the player moves the lock, which then neither asks nor redraws.</summary>
    private bool mCallbackBlock;

    public TerrainAdjustmentBlock() => mRedraws = new RedrawQueue(this, rebuild);

    /// <summary>Edit the up slope and the end handles.</summary>
    public StoredSwitch slope1Toggle { get; } = new("slope1Toggle", true);

    /// <summary>Edit the down slope.</summary>
    public StoredSwitch slope2Toggle { get; } = new("slope2Toggle", false);

    /// <summary>The down slope is a copy of the up slope.</summary>
    public StoredSwitch slope2LockToSlope1Toggle { get; } = new("slope2Lock", true);

    /// <summary>New points are curve points rather than corners.</summary>
    public StoredSwitch defaultPointType { get; } = new("slopeCurvePoints", true);

    public float width => rightHandle.xPosition - leftHandle.xPosition;

    public Vector2 centre => (leftHandle.fullPosition + rightHandle.fullPosition) / 2;

    public bool isRedrawing => mRedraws.IsRedrawing;

    /// <summary>Shows the handles and slopes, editable as the toggles say.</summary>
    public void Init()
    {
        setPartsActive(true);
        setSlope1Editing(slope1Toggle.isOn);
        setSlope2Editing(slope2Toggle.isOn);
        slope2Toggle.isShown = !slope2LockToSlope1Toggle.isOn;
    }

    public void Finish()
    {
        slope1.DisableEdit();
        slope2.DisableEdit();
        setPartsActive(false);
    }

    /// <summary>Goes back to the narrowest, straight slope, around x = 0.</summary>
    public void Clear()
    {
        leftHandle.MoveTo(-minWidth / 2);
        rightHandle.MoveTo(minWidth / 2);
        slope1.Clear();
        slope2.Clear();
        slope1Toggle.isOn = true;
        slope2Toggle.isOn = false;
        setLockQuietly(true);
        updateLimits();
    }

    public void Save(TerrainDataNew data)
    {
        if (terrainBlock.meshSettings is null)
            return;

        data.startPosition = leftHandle.xPosition;
        data.endPosition = rightHandle.xPosition;
        data.downSlopeLockUsed = slope2LockToSlope1Toggle.isOn;
        data.RNGSeed = terrainBlock.RNGSeed;
        data.perlinOffsets = [.. mountains().Select(block => new Vector2(block.xSeed, block.zSeed))];
        slope1.Save(out data.upSlopeSlopePoints, out data.upSlopePointTypes);
        slope2.Save(out data.downSlopeSlopePoints, out data.downSlopePointTypes);
    }

    /// <summary>Takes a record as it is stored, even beyond the limits of dragging. The caller redraws.</summary>
    public void Load(TerrainDataNew data, bool slopeEditOn)
    {
        leftHandle.MoveTo(data.startPosition);
        rightHandle.MoveTo(data.endPosition);
        setLockQuietly(data.downSlopeLockUsed);
        setSlope1Editing(slopeEditOn && slope1Toggle.isOn);
        setSlope2Editing(slopeEditOn && slope2Toggle.isOn);

        terrainBlock.SetSeed(data.RNGSeed);
        foreach (var (block, seeds) in mountains().Zip(data.perlinOffsets))
            (block.xSeed, block.zSeed) = (seeds.X, seeds.Y);

        slope1.Load(data.upSlopeSlopePoints, data.upSlopePointTypes);
        slope2.Load(data.downSlopeSlopePoints, data.downSlopePointTypes);
        updateLimits();
    }

    public void SetMeshSettings(PlayTerrainPlugIn shape) => terrainBlock.meshSettings = shape;

    /// <summary>Gives the ground around the slopes a new shape. The caller redraws.</summary>
    public void RandomSeed()
    {
        SoundEngineManager.PostEvent("Play_Generate_Mountain", Owner);
        terrainBlock.RandomSeed();
    }

    /// <summary>Rebuilds the ground: now, or as soon as the running rebuild has ended.</summary>
    public void Redraw()
    {
        if (isRedrawing)
            Preview(false);
        mRedraws.Redraw();
    }

    /// <summary>Draws both slopes as they now stand; a final preview also fixes them for the next rebuild.</summary>
    public void Preview(bool final)
    {
        terrainBlock.desiredWidth = width;
        terrainBlock.startX = leftHandle.xPosition;
        terrainBlock.SetVars();

        if (slope2LockToSlope1Toggle.isOn)
            slope2.Load(slope1.slopePoints, slope1.slopePointTypes);
        if (terrainBlock is { UpSlope: { } up, DownSlope: { } down })
        {
            slope1.Redraw(up, leftHandle.fullPosition, rightHandle.fullPosition, final);
            slope2.Redraw(down, leftHandle.fullPosition, rightHandle.fullPosition, final);
        }

        updateLimits();
    }

    protected override void OnCreate()
    {
        foreach (var handle in new[] { leftHandle, rightHandle })
        {
            handle.Transform.Position = handle.Transform.Position with { Y = baseHeight };
            handle.moveEvent += () => Preview(false);
            handle.finishMoveEvent += Redraw;
        }

        foreach (var slope in new[] { slope1, slope2 })
        {
            (slope.minHeight, slope.maxHeight, slope.defaultPointType) = (minHeight, maxHeight, defaultPointType);
            slope.moveEvent += () => Preview(false);
            slope.finishMoveEvent += Redraw;
        }

        slope1Toggle.Changed += setSlope1Editing;
        slope2Toggle.Changed += setSlope2Editing;
        slope2LockToSlope1Toggle.Changed += lockChanged;
        updateLimits();
    }

    private IEnumerable<Wait> rebuild()
    {
        Preview(true);
        foreach (var pause in terrainBlock.Generate())
            yield return pause;
    }

    /// <summary>Keeps the handles within the width limits and from passing any point of either slope.</summary>
    private void updateLimits()
    {
        var (left, right) = (leftHandle.xPosition, rightHandle.xPosition);
        (leftHandle.minX, leftHandle.maxX) = (right - maxWidth, right - minWidth);
        (rightHandle.minX, rightHandle.maxX) = (left + minWidth, left + maxWidth);
        keepHandlesClearOf(slope1.slopePoints);
        keepHandlesClearOf(slope2.slopePoints);
    }

    private void keepHandlesClearOf(List<Vector2> points)
    {
        foreach (var point in points)
        {
            leftHandle.maxX = MathF.Min(leftHandle.maxX, point.X);
            rightHandle.minX = MathF.Max(rightHandle.minX, point.X);
        }
    }

    private void lockChanged(bool locked)
    {
        slope2Toggle.isShown = !locked;
        if (mCallbackBlock)
            return;

        if (locked)
        {
            // Locking overwrites the down slope, so only a yes may do it; a question can also go unanswered.
            setLockQuietly(false);
            UIManager.GetUI<YesNoDialog>().Show(downslopeLockAreYouSureString.Get(), confirmLock);
            return;
        }

        slope2Toggle.isOn = true;
        setSlope2Editing(true);
        Redraw();
    }

    private void confirmLock()
    {
        setLockQuietly(true);
        terrainBlock.SetDownSlopeOnOff(true);
        slope2Toggle.isOn = false;
        Redraw();
    }

    private void setLockQuietly(bool locked)
    {
        mCallbackBlock = true;
        slope2LockToSlope1Toggle.isOn = locked;
        mCallbackBlock = false;
    }

    private void setSlope1Editing(bool editing)
    {
        if (editing)
        {
            slope1.EnableEdit();
            leftHandle.EnableEdit();
            rightHandle.EnableEdit();
            return;
        }

        slope1.DisableEdit();
        leftHandle.DisableEdit();
        rightHandle.DisableEdit();
    }

    private void setSlope2Editing(bool editing)
    {
        // The toggle outlives a level, and is out of sight in one whose down slope is locked.
        if (editing && !slope2LockToSlope1Toggle.isOn)
            slope2.EnableEdit();
        else
            slope2.DisableEdit();
    }

    private void setPartsActive(bool active)
    {
        foreach (var part in new Component[] { leftHandle, rightHandle, slope1, slope2 })
            part.Owner.SetActive(active);
    }

    private IEnumerable<MountainBlock> mountains() => terrainBlock.terrainBlocks.OfType<MountainBlock>();
}
