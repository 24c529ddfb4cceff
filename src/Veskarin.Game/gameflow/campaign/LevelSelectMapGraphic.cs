namespace Tovrin.Campaign;

/// <summary>
/// The chapter map, which is larger than its window. It glides to the chosen level and can be dragged.
/// </summary>
public sealed class LevelSelectMapGraphic : Component, IDragListener
{
    public List<Image> imagePieces = [];
    public float mapMoveTime = 3;

    private UiRect rect => Get<UiRect>();

    public void SetMapPieces(List<Picture> pieces)
    {
        if (pieces.Count != imagePieces.Count)
        {
            Log.Error("Sprite List must have same dimensions as receiving Image Piece List");
            return;
        }

        foreach (var (image, piece) in imagePieces.Zip(pieces))
            image.Picture = piece;
    }

    public void GlideTo(LevelNodeGO node)
    {
        var target = (Anchor.Centre - node.Get<UiRect>().AnchorMin) * rect.Extent;
        StopRoutines();

        // Each step starts from where the last one ended, which eases the glide although the share grows evenly.
        StartRoutine(Tween.Run(mapMoveTime, Ease.Linear, share => moveTo(Vector2.Lerp(rect.Offset, target, share))));
    }

    public void OnDrag(PointerEvent pointer)
    {
        StopRoutines();
        CursorManager.AddCursor(CursorType.UI_closedhand);
        moveTo(rect.Offset + pointer.Delta / Owner.FindInParents<Canvas>()!.ScaleFactor);
    }

    private void moveTo(Vector2 offset)
    {
        var slack = Vector2.Max(rect.Extent - rect.Parent!.Extent, Vector2.Zero) / 2;
        rect.Offset = Vector2.Clamp(offset, -slack, slack);
    }
}
