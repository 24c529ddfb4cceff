/*
 * Checks interface elements whose place or visibility hangs on something else: the platform, a
 * scene object, an anchor or the pointer. Elements are added to the running game, frames are run
 * so that their components update, and the resulting pixels are compared. The numbers rest on a
 * screen of 1920 by 1080.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>Things on screen that follow a platform, an object or a button.</summary>
public sealed class ScreenMarkerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static SceneObject Layer => UIManager.instance.worldUI;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(typeof(PCButton), null, false)]
    [InlineData(typeof(PCButton), false, true)]
    [InlineData(typeof(SwitchButton), null, false)]
    [InlineData(typeof(SwitchButton), false, true)]
    [InlineData(typeof(SwitchButton), true, false)]
    [InlineData(typeof(KavelObject), null, false)]
    public void Only_a_mobile_marker_keeps_another_platforms_object_in_sight(Type marker, bool? inverse, bool stays)
    {
        var marked = new SceneObject().With((Component)Activator.CreateInstance(marker)!);
        // Null means no MobileButton at all. Without one the object is switched off, with one it
        // stays, and an inverse one lets it be switched off again.
        if (inverse != null)
            marked.Add(new MobileButton { inverse = inverse.Value });

        Layer.Adopt(marked);
        game.RunFrames(3);

        Assert.Equal(stays, marked.IsActive);
    }

    [Fact]
    public void A_marker_waits_at_the_edge_with_an_arrow_while_its_object_is_out_of_view_and_goes_with_it()
    {
        var tracked = SceneObject.Create("Tracked").At(Camera.Main!.Transform.Position.WithZ(0));
        var (dot, arrow) = (Ui.Icon(Icons.Dot), Ui.Icon(Icons.Next));
        dot.Also(new WorldToScreenSpace
        {
            worldObject = tracked,
            lockOnScreen = true,
            arrow = arrow.Owner,
            arrowOffset = 30,
        });
        var holder = Scene.Add(Ui.Box(dot, arrow).Owner);
        game.RunFrames();
        // The object sits where the camera looks, so the dot is at the middle, 1920 / 2 = 960, and
        // needs no arrow.
        Assert.Equal((960, false), (MathF.Round(dot.Rect.ScreenPosition.X), arrow.Owner.IsActive));

        tracked.Transform.Position -= new Vector3(500, 0, 0);
        game.RunFrames();
        // The object is now far off to the left. The arrow stops 15 pixels from the edge, and the
        // dot stands arrowOffset further in, 15 + 30 = 45.
        Assert.Equal((15, 45), (MathF.Round(arrow.Rect.ScreenPosition.X), MathF.Round(dot.Rect.ScreenPosition.X)));

        tracked.Destroy();
        game.RunFrames(3);
        // The box around dot and arrow goes as well, not only the marker component.
        Assert.False(holder.IsAlive());
    }

    [Fact]
    public void An_anchor_follows_its_button_through_a_change_of_interface_size()
    {
        Layer.Adopt(Ui.Box().Sized(10, 10).At(Anchor.BottomLeft, 192, 108).Anchored("Spot").Owner);

        Scene.Find<UIScaleController>()!.Apply(3);

        Assert.True(UIManager.GetUIAnchorPosition("Spot", out var position));
        // Positions are given as fractions of the screen. The spot is set at 192 of 1920 and 108
        // of 1080, a tenth each way, and size 3 doubles that to 0.2.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.2f), position), 0.001f);
        Assert.False(UIManager.GetUIAnchorPosition("Nowhere", out _));
    }

    [Fact]
    public void A_popup_keeps_clear_of_the_edge_and_a_second_message_starts_it_afresh()
    {
        var popup = Scene.Find<UITextPopup>()!;
        game.PointAtPixel(new Vector2(20, 500));
        popup.showPopup(CommonTexts.Yes);
        // Stops just short of the end of the first message, so if the second did not start the
        // time afresh, it would be gone 0.1 seconds later. The pointer is at x 20, yet the popup
        // is held at 100.
        game.RunSeconds(popup.showTime - 0.1f);

        popup.showPopup(CommonTexts.No);
        game.RunSeconds(popup.showTime / 2);

        Assert.Equal(("No", 100), (game.TextOf("PopupText"), MathF.Round(popup.Get<UiRect>().ScreenPosition.X)));
        Assert.False(game.RunSeconds(popup.showTime).Sees("No"));
    }
}
