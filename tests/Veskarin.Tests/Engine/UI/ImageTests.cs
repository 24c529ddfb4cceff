/*
 * Paints one plate on the bench and samples pixels to see which parts of its image are covered.
 * Points are given from the bottom left, as the UI counts them, and turned over for the picture,
 * whose rows count from the top. The mirror test asks the hit test about the same points, so
 * drawing and pointer must agree.
 */
namespace Veskarin.Tests.UI;

/// <summary>Images filled in part, and images mirrored by a negative scale.</summary>
public sealed class ImageTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>Points of a 100 x 100 plate, measured from its bottom left, and whether each is painted.</summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, "20 50 40 50 90 90", "+--")]
    [InlineData(FillMethod.Vertical, 0.3f, "50 20 50 40 90 90", "+--")]
    [InlineData(FillMethod.Radial, 0.25f, "75 75 95 55 25 75 75 25 25 25", "++---")]
    [InlineData(FillMethod.Radial, 0.6f, "75 75 75 25 45 5 5 5 25 75 2 98", "+++---")]
    [InlineData(FillMethod.Radial, 0.999f, "75 75 25 75 2 98", "+++")]
    [InlineData(FillMethod.Vertical, 0, "50 1 50 99", "--")]
    [InlineData(FillMethod.Radial, 1, "50 99 1 99 99 1", "+++")]
    public void A_fill_paints_its_share_from_the_left_the_bottom_or_twelve_oclock(
        FillMethod method, float fill, string points, string painted)
    {
        // A radial fill turns clockwise: 0.6 is 216 degrees, so the point 45 5, at about 186, is
        // painted, and 5 5, at 225, is not.
        var image = bench.Plate(0, 0, 100, 100).Get<Image>();
        (image.FillMethod, image.Fill) = (method, fill);

        using var picture = UiBench.Paint();
        var xy = points.Split(' ').Select(int.Parse).ToArray();
        var seen = Enumerable.Range(0, xy.Length / 2)
            .Select(i => picture.GetPixel(xy[2 * i], 1079 - xy[2 * i + 1]).Red > 128 ? '+' : '-');
        Assert.Equal(painted, string.Concat(seen));
    }

    /// <summary>A picture whose top left quarter is solid, turned by the signs of its object's scale.</summary>
    [Theory]
    [InlineData(1, 1, 1, 25, 75)]
    [InlineData(-1, 1, 1, 75, 75)]
    [InlineData(1, -1, 1, 25, 25)]
    [InlineData(-1, -1, 0, 75, 25)]
    public void A_negative_scale_mirrors_the_picture_in_place_and_hits_follow_what_is_drawn(
        float x, float y, float z, int solidX, int solidY)
    {
        // With a centred pivot the plate covers 200 to 300 across and 0 to 100 up, and mirroring
        // turns it about its own middle.
        var plate = bench.Plate(250, 50, 100, 100);
        (plate.Get<UiRect>().Pivot, plate.Transform.LocalScale) = (Anchor.Centre, new Vector3(x, y, z));
        var image = plate.Get<Image>();
        image.Picture = new VectorPicture(2, 2, VectorShape.Filled("M0 0h1v1h-1z", Color.White));
        // Needed for the clear quarters to let the pointer through; the test expects null there.
        image.HitAlpha = 0.5f;

        using var picture = UiBench.Paint();
        foreach (var (qx, qy) in new[] { (25, 25), (75, 25), (25, 75), (75, 75) })
        {
            var solid = (qx, qy) == (solidX, solidY);
            Assert.Equal(solid, picture.GetPixel(200 + qx, 1079 - qy).Red > 128);
            Assert.Equal(solid ? plate : null, UiEvents.HitTest(new Vector2(200 + qx, qy)));
        }

        // A negative scale must not turn the rectangle inside out: its size stays positive.
        Assert.Equal(new Rect(200, 0, 100, 100), plate.Get<UiRect>().ScreenRect);
    }
}
