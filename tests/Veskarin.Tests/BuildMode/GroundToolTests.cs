/*
 * Drives a game opened on the Yard level through simulated input, then checks the marker, the
 * carpets and the links. Each test gets its own game, since xUnit makes a new instance for each
 * case and disposes of it afterwards.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>The ground marker, the carpets that start at it, and editing with a controller.</summary>
public sealed class GroundToolTests : IDisposable
{
    private readonly TestGame game = Yard.Open();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Plank", 12.5f, false, false)]
    [InlineData("Rope", 12.5f, false, true)]
    [InlineData("Ramp", 12.5f, false, true)]
    [InlineData("Ramp", 20, false, false)]
    [InlineData("Ramp", 12.5f, true, false)]
    public void The_marker_shows_where_the_material_can_start(string material, float y, bool paused, bool shown)
    {
        game.Pick(material);
        if (paused)
            TimeManager.Pause();

        game.PointAt((50, y));

        Assert.Equal(shown, SurfaceBuilder.instance.marker.Owner.IsActive);
    }

    [Fact]
    public void The_speed_slider_sets_the_selected_carpets_or_else_all_of_them()
    {
        // Reads the graph afresh at each call, so it shows the speeds at that moment.
        int[] Speeds() => [.. Graph.links.OfType<MagicCarpet>().Select(carpet => carpet.sliderValue)];
        // The slider moves between the two drags, so the second carpet shows that the value also
        // holds for carpets built later.
        game.Pick("Carpet").Drag((45, 12), (48, 13.5f)).Slide("Speed", -2).Drag((55, 12), (58, 13.5f));
        Assert.Equal([-2, -2], Speeds());

        // The click lands on the middle of the second carpet and selects it, so the first keeps
        // its -2.
        game.RightClick((56.5f, 12.75f)).Slide("Speed", 5);
        Assert.Equal([-2, 5], Speeds());
    }

    [Fact]
    public void A_controllers_held_delete_sweeps_parts_away_as_one_undo_step()
    {
        InputManager.UsePlatform(InputPlatform.XboxOne);
        VirtualCursor.currentSwitchMode = SwitchMode.Controller;
        VirtualCursor.VirtualMouse();

        // The button goes down at the first place and is released only after the cursor has been
        // at the second.
        VirtualCursor.MoveTo(game.PixelOf((30.75f, 14)), lockToScreen: true);
        game.RunFrames().Send(DeviceEvent.Pad(PadButton.West, true));
        VirtualCursor.MoveTo(game.PixelOf((32.25f, 14)), lockToScreen: true);
        game.RunSeconds(1).Send(DeviceEvent.Pad(PadButton.West, false));
        Assert.Equal(0, Yard.Parts.Links);

        // A single press has to bring both links back.
        game.Send(DeviceEvent.Pad(PadButton.Left, true));
        Assert.Equal(2, Yard.Parts.Links);
    }
}
