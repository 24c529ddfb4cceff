namespace Tovrin.Builder;

// Colours, the highlight under the pointer and ghosts.
public abstract partial class GraphItem
{
    private const int OutlineSteps = 20;

    /// <summary>The outline drawn around the part under the pointer. The list is reused by the next call.</summary>
    public abstract List<Vector3> HighlightPositions();

    public void Highlight()
    {
        SetMeshScale(true);
        ObjectHighlighter.TurnOnForOneFrame(HighlightPositions());
    }

    public void HighlightSetActive(bool value) => objectInteraction.canBeSelected = value;

    public void HideGameItemsThatCollide(LayerMask layerMask, List<IPlacedItem> mapItems) =>
        objectInteraction.HideItemsThatCollide(layerMask, mapItems);

    public virtual void SetMeshScale(bool scaleUp) =>
        objectInteraction.Transform.LocalScale = scaleUp ? scaleUpAmount : Vector3.One;

    public virtual void SetColour(Color colour) => objectInteraction.SetEmissionColour(colour, true, true);

    public virtual void ResetColour() => objectInteraction.ResetColours();

    public virtual void SetTransparency(float transparency) => objectInteraction.SetTransparency(transparency);

    /// <summary>Leaves only a picture of the part, for a tutorial to show what to build.</summary>
    public virtual void SetAsGhost()
    {
        if (ghostRenderer == null)
        {
            Log.Error($"SetAsGhost(): No Ghost Renderer Set for {Owner.Name}");
            return;
        }
        if (ghostRenderer.SharedMaterials.Length != ghostMaterials.Length)
        {
            Log.Error("Ghost Materials array needs to be the same size as renderer materials array");
            return;
        }

        // Looked up here rather than taken from creation, so that a copy can be made a ghost before it wakes.
        ghostRenderer.SharedMaterials = [.. ghostMaterials];
        Owner.FindInChildren<ObjectInteraction>(includeInactive: true)?.Remove();
        Owner.Find<Body>()?.Simulated = false;
        Remove();
    }

    protected bool ShowCollision(bool collides, bool setColour)
    {
        if (setColour && collides)
            SetColour(Color.Red);
        else if (setColour)
            ResetColour();
        return collides;
    }

    protected void ShowRenderers(bool shown)
    {
        foreach (var renderer in mRenderers)
            renderer.Enabled = shown;
    }

    protected static List<Vector3> NewOutline()
    {
        Shared.outline.Clear();
        return Shared.outline;
    }

    protected List<Vector3> RoundOutline(float radius)
    {
        var outline = NewOutline();
        for (var i = 0; i <= OutlineSteps; i++)
            outline.Add(new Vector3(MathUtility.OnCircle(position, radius, i * 360f / OutlineSteps), nearZPosition));
        return outline;
    }
}
