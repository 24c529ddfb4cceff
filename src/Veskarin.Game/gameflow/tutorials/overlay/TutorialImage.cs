namespace Tovrin.Tutorials;

/// <summary>A picture that a tutorial shows over the game's screens, or under them.</summary>
public sealed class TutorialImage : TutorialUI
{
    public Image imageImage = null!;

    private UiRect mImageRT => imageImage.Rect;

    public void Show(
        Vector2 anchor,
        TextboxAlignment alignment,
        Picture? picture,
        bool behindUI,
        bool xFlipped,
        bool yFlipped,
        AnimationType animationType,
        float disappearTime)
    {
        Show(anchor, alignment, animationType, disappearTime);
        Owner.SetParent(behindUI ? TutorialManager.lowerCanvasParent : TutorialManager.upperCanvasParent, false);
        (mImageRT.Pivot, mImageRT.Offset) = (textboxAlignmentToPivot(alignment), Vector2.Zero);
        imageImage.Transform.LocalScale = new Vector3(xFlipped ? -1 : 1, yFlipped ? -1 : 1, 0);

        // A hint to look at: the pointer goes through it to what is behind.
        (imageImage.TakesHits, imageImage.Picture) = (false, picture);
        if (picture is not null)
            mImageRT.Size = picture.Size;
    }
}
