/*
 * Ties a collider to the structure part above it in the hierarchy, and listens from OnCreate to
 * OnDestroy to keep that collider off while the map editor is open.
 */
namespace Tovrin.Builder;

/// <summary>Makes a structure part selectable in build mode, which hovers and presses it by its own means.</summary>
public class GraphInteraction : ObjectInteraction
{
    private readonly Listeners mListeners = new();

    public override bool SelectedByCentre => true;

    public override void Highlight() => this.gi!.Highlight();

    /// <summary>
    /// A Node passes without the GraphItemExists test that other parts need, and nothing passes
    /// while a map item is chosen for placing.
    /// </summary>
    public override bool CanBeUsedForStickyItem() => this.gi!.graphType == ResourceManager.currentGraphType
        && (this.gi is Node || Graph.GraphItemExists(this.gi!, includingSelf: true))
        && !InGameMapItemEditor.hasButtonSelected;

    /// <summary>
    /// Left empty so that the inherited hover handling does not run.
    /// </summary>
    protected override void PointerOver()
    {
    }

    protected override void OnCreate()
    {
        belongingPart = Owner.FindInParents<GraphItem>();
        base.OnCreate();
        creationType = GameModeType.Builder;
        mListeners.On(GameEvent.MapEditorEntering, () => SetBoxCollider(false))
            .On(GameEvent.MapEditorExiting, () => SetBoxCollider(true));
    }

    protected override void OnDestroy() => mListeners.Stop();
}
