namespace Tovrin.Tutorials.Actions;

/// <summary>Shows a picture over its span, over the game's screens or under them.</summary>
public sealed class ImageAction : AnimatedUIAction
{
    public Vector2 anchor = Anchor.Centre;
    public TextboxAlignment alignment = TextboxAlignment.UpperCentre;
    public Picture? image;

    /// <summary>Under the game's screens, which then cover it.</summary>
    public bool behindUI;

    public bool xFlipped;
    public bool yFlipped;

    private TutorialImage? mSpawnedImage;

    /// <summary>The picture while it is up.</summary>
    public TutorialImage? picture => mSpawnedImage;

    protected override void createGhosts()
    {
        mSpawnedImage = TutorialManager.image.Spawn<TutorialImage>(TutorialManager.upperCanvasParent);
        mSpawnedImage.Show(anchor, alignment, image, behindUI, xFlipped, yFlipped, animationType, -1);
    }

    protected override void destroyGhosts()
    {
        mSpawnedImage?.Remove();
        mSpawnedImage = null;
    }
}
