/*
 * Runs the showcase in a window on a virtual screen and waits for log lines and for pictures that
 * satisfy a condition. One test clicks and types, the other resizes the window. Points in the
 * pictures are counted from the bottom left, so the sky has the high rows.
 */
namespace Veskarin.Tests.Window;

/// <summary>Drawing and input together in a real window, without the game.</summary>
public sealed class ShowcaseTests
{
    [Fact]
    public void A_lit_scene_shows_under_widgets_that_take_real_clicks_and_keys()
    {
        using var screen = new VirtualScreen();
        using var run = new WindowRun(screen, WindowRun.Showcase).WaitForLog("Showing");

        var clear = run.WaitForPicture(picture => IsNear(picture[160, 32], Palette.Green), "the button");
        var snowfield = new Rect(150, 200, 900, 120);
        Assert.True(clear[640, 715] is { B: > 0.85f, R: < 0.6f }, "The sky is blue.");
        Assert.True(ShareOf(clear, snowfield, color => color.R > 0.93f) > 0.4f, "Sunlit snow is white.");
        Assert.True(ShareOf(clear, snowfield, color => IsNear(color, Palette.SnowShade)) > 0.01f, "Shadows are blue.");

        var range = new Rect(0, 480, 1280, 100);
        run.Click(92, 56).WaitForPicture(
            picture =>
                ShareOf(picture, range, color => IsNear(color, new Atmosphere().FogColor)) > 0.5f, "fog on the range");
        // The earlier picture must fail the same measure, or the fog could have been there before
        // the click.
        Assert.True(ShareOf(clear, range, color => IsNear(color, new Atmosphere().FogColor)) < 0.4f);

        var field = new Rect(195, 35, 100, 25);
        // BackSpace takes one 3 from "Gully 33", so the log also proves that single keys arrive.
        run.Click(300, 56).Type("Gully 33").Strike("BackSpace").Strike("Return").WaitForLog("Typed Gully 3!");
        run.WaitForPicture(picture => ShareOf(picture, field, color => color.R > 0.8f) > 0.02f, "the typed text");
        Assert.Empty(run.WaitForLog("Heard").Errors);
    }

    [Fact]
    public void The_picture_follows_the_size_of_the_window()
    {
        using var screen = new VirtualScreen();
        using var run = new WindowRun(screen, WindowRun.Showcase).WaitForLog("Showing");

        screen.Do("search", "--name", "^Veskarin$", "windowsize", 640, 360);

        // The smaller window keeps to the top of the 720 rows, so its bottom is at row 360. The
        // button's point (160, 32) halves to (80, 16) above that.
        run.WaitForPicture(picture => IsNear(picture[80, 360 + 16], Palette.Green), "the button at half its size");
    }

    private static bool IsNear(Color color, Color expected) =>
        Vector4.Distance(color.ToVector(), expected.ToVector()) < 0.06f;

    /// <summary>
    /// The area needs whole numbers and a size above zero, as its width times its height divides
    /// the count.
    /// </summary>
    private static float ShareOf(Texture picture, Rect area, Func<Color, bool> matches) =>
        Enumerable.Range((int)area.Y, (int)area.Height)
            .Sum(y => Enumerable.Range((int)area.X, (int)area.Width).Count(x => matches(picture[x, y])))
        / (area.Width * area.Height);
}
