namespace Tovrin.UI;

/// <summary>
/// One row of the developer's scene tree: an object's name, a switch for the object and an arrow that folds and
/// unfolds the rows of its children.
/// </summary>
public sealed class TreeItemComponent : Component
{
    /// <summary>Indentation of each level of depth, in UI units.</summary>
    public const float IndentPerDepth = 10;

    private const float UnfoldedTurn = -180;
    private const float FoldedTurn = -90;

    /// <summary>The panel that these rows report to.</summary>
    public DeveloperPanel? panel;

    private LayoutGroup? mHLG;
    private Toggle? mToggle;
    private Button? mArrowButton;
    private Label? mLabel;
    private readonly List<TreeItemComponent> mChildren = [];
    private bool mChildrenShowing;

    /// <summary>The object that this row stands for.</summary>
    public SceneObject? target { get; private set; }

    public IReadOnlyList<TreeItemComponent> children => mChildren;

    public bool childrenShowing => mChildrenShowing;

    public Toggle toggle => mToggle ?? throw new InvalidOperationException("The row has not been set up.");

    public Button arrow => mArrowButton ?? throw new InvalidOperationException("The row has not been set up.");

    public Label label => mLabel ?? throw new InvalidOperationException("The row has not been set up.");

    public float indent => mHLG?.Padding.Left ?? 0;

    public void Init(SceneObject shown, int depth)
    {
        mHLG = Find<LayoutGroup>();
        mToggle = Owner.FindInChildren<Toggle>(includeInactive: true);
        mArrowButton = Owner.FindInChildren<Button>(includeInactive: true);
        mLabel = Owner.FindInChildren<Label>(includeInactive: true);
        target = shown;
        label.Text = shown.Name;
        if (mHLG != null)
            mHLG.Padding = new Insets(depth * IndentPerDepth, 0, 0, 0);
        toggle.SetSilently(shown.IsSelfActive);
        toggle.Changed += shown.SetActive;
        arrow.Clicked += flip;
        setChildrenState();
        arrow.Interactable = false;
    }

    /// <summary>Adds the row of a child, folded away until this row unfolds.</summary>
    public void AddChild(TreeItemComponent row)
    {
        mChildren.Add(row);
        row.Owner.SetActive(false);
        arrow.Interactable = true;
    }

    private void flip()
    {
        mChildrenShowing = !mChildrenShowing;
        setChildrenState();
    }

    private void setChildrenState()
    {
        var turn = float.DegreesToRadians(mChildrenShowing ? UnfoldedTurn : FoldedTurn);
        var pointer = arrow.Inks.Count > 0 ? arrow.Inks[0].Transform : arrow.Transform;
        pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        foreach (var row in mChildren)
            row.Owner.SetActive(mChildrenShowing);
        panel?.ChildStateUpdated();
    }
}
