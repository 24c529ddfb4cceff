namespace Veskarin.Content;

/// <summary>The enlarged view of the spot under a finger that drags in build mode.</summary>
public static class MagnifierScreen
{
    private const float Side = 240;
    private const float Frame = 4;

    /// <summary>Clear of the level's name in the top left corner, which it covers only while a finger drags.</summary>
    private static readonly Vector2 Inset = new(Theme.Margin, -Theme.Margin - 80);

    public static void AddTo(MainScene scene)
    {
        var view = Ui.Photo(null, Side - (2 * Frame), Side - (2 * Frame)).Named("Magnified");
        UiRect panel = Ui.Box(view.At(Anchor.Centre)).Plated(Palette.Ink).Sized(Side, Side)
            .At(Anchor.TopLeft, Inset.X, Inset.Y).Untouchable().Named("Magnifier");
        scene.Screens.Notices.Holding(panel);

        var magnifier = new MobileMagnifier
        {
            mMagCamera = new Camera { Enabled = false },
            mRawImage = view,
            mPanel = panel,
            mView = panel.Owner,
            mCanvasGroup = panel.Owner.Get<CanvasGroup>(),
        };
        scene.Root.Child("Magnifier").With(magnifier).Child("Magnifier camera").With(magnifier.mMagCamera);
    }
}
