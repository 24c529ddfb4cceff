namespace Tovrin.Builder;

/// <summary>Copies of some parts, hung from one anchor that the player moves, turns and mirrors.</summary>
internal sealed class FloatingCopy
{
    /// <summary>In front of the structure.</summary>
    private const float Depth = -1;

    private readonly Transform mAnchor;
    private readonly List<GraphItem> mCopiedItems;

    /// <summary>Copies links and wheels, with the nodes that they use.</summary>
    public FloatingCopy(List<GraphItem> parts, SceneObject parent)
    {
        List<GraphItem> all = [.. parts];
        parts.ForEach(part => part.AddMissingNodesToList(all));
        List<Vector2> nodes = [.. all.OfType<Node>().Select(node => node.position)];
        Vector2 centre = Grid.PointToGrid(nodes.Aggregate(Vector2.Add) / nodes.Count);

        mAnchor = parent.Child("Floating copy").At(centre.WithZ()).Transform;
        using (Grid.Suspend())
            mCopiedItems = copy(all);
        mCopiedItems.ForEach(item => item.Owner.SetParent(mAnchor.Owner));
        mAnchor.Position = centre.WithZ(Depth);
    }

    public void MoveTo(Vector2 point) => mAnchor.Position = Grid.PointToGrid(point).WithZ(Depth);

    public void Rotate(float degrees) => mAnchor.Rotate(z: degrees);

    /// <summary>Mirrors it on the screen's axes, however it is turned.</summary>
    public void Flip(bool horizontal)
    {
        mAnchor.LocalScale *= horizontal ? new Vector3(-1, 1, 1) : new Vector3(1, -1, 1);
        mAnchor.LocalRotation = Quaternion.Conjugate(mAnchor.LocalRotation);
    }

    /// <summary>Colours each part by whether it could be pasted where it is.</summary>
    public void ShowFit()
    {
        foreach (GraphItem item in mCopiedItems)
        {
            if (item is Node node)
            {
                node.SetTempPosition(node.position);
                node.copyUpdate();
            }
        }

        foreach (GraphItem item in mCopiedItems)
        {
            if (item is not Node)
                item.copyUpdate();
        }
    }

    /// <summary>Builds every part that fits where it is, and answers whether there was one.</summary>
    public bool Paste()
    {
        ShowFit();
        using var suspension = Grid.Suspend();
        List<GraphItem> parts = mCopiedItems.FindAll(item => item is not Node && item.Valid() && !item.copyCollision());
        List<GraphItem> all = [.. parts];
        parts.ForEach(part => part.AddMissingNodesToList(all));

        List<GraphItem> pasted = copy(all);
        pasted.ForEach(item => item.FinishCopy());
        PlacementSound.During(() =>
        {
            foreach (GraphItem item in pasted.Where(item => !item.isDeleted))
                item.FinishMove();
            return true;
        });
        foreach (Node node in pasted.OfType<Node>().Where(node => !node.isDeleted))
            node.DeleteIfNothingConnected();

        return pasted.Exists(item => item is not Node && !item.isDeleted);
    }

    public void Discard()
    {
        foreach (GraphItem item in mCopiedItems.Where(item => !item.isDeleted))
            item.Delete();
        mAnchor.Owner.Destroy();
    }

    private static List<GraphItem> copy(List<GraphItem> items)
    {
        Dictionary<Node, Node> sharedNodes = [];
        return items.ConvertAll(item => item.Copy(sharedNodes));
    }
}
