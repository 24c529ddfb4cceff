/*
 * Builds small trees of plates, stacks and labels, lays them out and checks rectangles, text sizes
 * and painted pixels. Some tests call LayOut on one child and read the whole row, since that also
 * settles its parent and siblings. Others run frames and paint, which is how the copying of still
 * pictures and the cost of a steady frame are seen. Expected numbers follow from padding, spacing
 * and a default text size of 24.
 */
using SkiaSharp;

namespace Veskarin.Tests.UI;

/// <summary>Where widgets and text end up, and how they are painted.</summary>
public sealed class LayoutTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Runs one frame and paints it on black. Two calls in a row are two frames in which nothing
    /// moved, and the caller must dispose the bitmap.
    /// </summary>
    private SKBitmap Frame()
    {
        bench.Host.RunFrames();
        var bitmap = new SKBitmap(200, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        UiPainter.Paint(canvas);
        return bitmap;
    }

    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 2f / 3)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void A_corner_panel_keeps_to_its_corner_and_the_reference_size_always_fits(
        int width, int height, float scale)
    {
        bench.Host.Display.Size = new Vector2(width, height);
        var rect = bench.Plate(-24, -24, 300, 120).Get<UiRect>();
        rect.AnchorAt(Anchor.TopRight);

        // The scale is the smaller of width / 1920 and height / 1080. At 1280 x 720 the panel's
        // width and margin, 324, shrink to 216, so its left edge is at 1064.
        Assert.Equal(width - 324 * scale, rect.ScreenRect.X, 0.01f);
        Assert.Equal(height - 24 * scale, rect.ScreenRect.Top, 0.01f);
        rect.ScreenPosition = new Vector2(400, 300);
        // The position set is that of the panel's top right corner, the one it is anchored by.
        Assert.Equal(0, Vector2.Distance(new Vector2(400, 300), rect.ScreenRect.Max), 0.01f);
    }

    [Fact]
    public void A_row_hugs_its_active_children_and_shares_spare_room_by_weight()
    {
        var row = bench.Plate(0, 0, 0, 0).With(new Stack { Padding = 10, Spacing = 5 });
        var first = bench.Plate(0, 0, 100, 40, row).Get<UiRect>();
        bench.Plate(0, 0, 500, 500, row).SetActive(false);
        var last = bench.Plate(0, 0, 50, 60, row).Get<UiRect>();

        last.LayOut();
        // Across, 10 + 100 + 5 + 50 + 10 = 175; up, the tallest child and the padding, 60 + 20 =
        // 80. The inactive plate of 500 counts for neither.
        Assert.Equal(new Vector2(175, 80), row.Get<UiRect>().Extent);

        (row.Get<UiRect>().Size, first.Grow) = (new Vector2(400, 0), 1);
        last.LayOut();
        // Of the 400, padding, spacing and the two children take 175, and the spare 225 all goes
        // to the only child that grows: 100 + 225 = 325. The height of 0 still hugs, and the
        // children line up at the top, 70.
        Assert.Equal(new Rect(10, 30, 325, 40), first.ScreenRect);
        Assert.Equal(new Rect(340, 10, 50, 60), last.ScreenRect);
    }

    [Fact]
    public void A_row_too_narrow_for_its_texts_takes_the_lack_from_those_that_shrink_so_they_fit_by_size()
    {
        var row = bench.Plate(0, 0, 300, 0).With(new Stack { Padding = 10, Spacing = 5 });
        var icon = bench.Plate(0, 0, 40, 40, row).Get<UiRect>();
        var caption = bench.Plate(0, 0, 0, 0, row).Add(new Label { Text = "A much longer caption", BestFit = true });
        var wide = caption.PreferredWidth;
        caption.Rect.LayOut();
        // Without Shrinks a label keeps the width its text asks for.
        Assert.Equal(wide, caption.Rect.Width, 0.01f);

        caption.Text = "A much longer caption than the row can hold at all";
        caption.Rect.Shrinks = true;
        caption.Rect.LayOut();
        Assert.Equal(40, icon.Width);
        // The icon does not shrink, so the caption alone takes what is left, 235.
        Assert.Equal(300 - 20 - 40 - 5, caption.Rect.Width, 0.01f);
        // The preferred width is measured at the full size, so it is scaled down to the fitted
        // size before it is compared with the room.
        Assert.InRange(caption.PreferredWidth * caption.FittedSize / caption.Size, 0, caption.Rect.Width + 0.5f);
    }

    [Fact]
    public void A_stack_added_or_taken_off_after_a_layout_arranges_or_frees_its_children()
    {
        var row = bench.Plate(0, 0, 0, 0);
        var first = bench.Plate(0, 0, 100, 40, row).Get<UiRect>();
        var last = bench.Plate(0, 0, 50, 60, row).Get<UiRect>();
        LayOutAll();
        // With no stack both children sit in the same corner of the row.
        Assert.Equal(first.ScreenRect.Min, last.ScreenRect.Min);

        var stack = row.Add(new Stack { Spacing = 5 });
        LayOutAll();
        Assert.Equal(new Vector2(155, 60), row.Get<UiRect>().Extent);
        Assert.Equal(first.ScreenRect.Max.X + 5, last.ScreenRect.Min.X);

        stack.Remove();
        LayOutAll();
        Assert.Equal(first.ScreenRect.Min, last.ScreenRect.Min);

        // No rectangle is told to lay itself out here, so adding or removing a stack has to be
        // noticed on the ordinary way through a frame.
        void LayOutAll()
        {
            bench.Host.RunFrames();
            UiPainter.InSight();
        }
    }

    [Fact]
    public void Text_wraps_to_its_column_and_best_fit_shrinks_only_what_overflows()
    {
        var column = bench.Plate(0, 0, 200, 0).With(new Stack { Vertical = true, Stretch = true });
        var label =
            bench.Plate(0, 0, 0, 0, column).Add(new Label { Text = "one two three four five six", Wrap = true });
        label.Rect.LayOut();
        // Two lines of 24 at a line height of 1.25; the column has no height of its own and hugs
        // them.
        Assert.Equal(60, column.Get<UiRect>().Height);

        var fitted = bench.Plate(0, 0, 100, 40).Add(new Label { Text = "Run", BestFit = true });
        Assert.Equal(24, fitted.FittedSize);
        fitted.Text = "A much longer caption";
        // The lower bound matters as well: text shrunk further than the 100 units demand would
        // fail.
        Assert.InRange(fitted.PreferredWidth * fitted.FittedSize / 24, 95, 100.5f);
    }

    [Theory]
    [InlineData(400, 5, 36)]
    [InlineData(120, 5, 36)]
    [InlineData(60, 5, 36)]
    [InlineData(30, 5, 36)]
    [InlineData(4, 5, 36)]
    public void Wrapped_rich_text_takes_the_largest_size_whose_lines_fit_its_box_but_no_less_than_the_least(
        float height, float least, float most)
    {
        const string Text =
            "Drag a <b>plank</b> from the <color=#E8592B>wheel</color> to the ghost <sprite name=\"star\">.";
        var star = new VectorPicture(1, 1, VectorShape.Filled("M0 0h1v1z", Color.White));
        var sprites = new SpriteSet { ["star"] = star };
        Label Make(float size, bool fits) => bench.Plate(0, 0, 240, height).Add(new Label
        {
            Text = Text,
            Wrap = true,
            Sprites = sprites,
            Size = size,
            BestFit = fits,
            MinSize = least,
            MaxSize = most,
        });

        var fitted = Make(24, fits: true).FittedSize;
        Assert.InRange(fitted, least, most);
        if (fitted > least && fitted < most)
        {
            // Between the two limits the size is checked from both sides: at the fitted size the
            // text fits the height, and 5 percent larger it no longer does.
            Assert.InRange(Make(fitted, fits: false).PreferredHeight, 0, height + 0.5f);
            Assert.True(Make(fitted * 1.05f, fits: false).PreferredHeight > height);
        }
        else
        {
            // At a limit there is no such bracket, so the height decides which limit is meant:
            // only the box of 4 is too low even for the least size.
            Assert.Equal(height < 10 ? least : most, fitted, 0.01f);
        }
    }

    /// <summary>
    /// A sprite leaves no text behind, hence the two spaces in "x  y". A known closing tag is
    /// dropped even with nothing to close, while a lone "&lt;" and unknown tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=#FF0000>a<size=40>b</size></COLOR>c", "abc")]
    [InlineData("x <SPRITE NAME=\"Star\"> y", "x  y")]
    [InlineData("1 < 2 <nonsense> </size>", "1 < 2 <nonsense> ")]
    public void Only_known_tags_are_markup(string text, string plain) => Assert.Equal(plain, RichText.Plain(text));

    [Fact]
    public void Painting_follows_sibling_order_group_alpha_clipping_and_nested_text_colours()
    {
        // A plate filled halfway clips itself, and the clip must end with it.
        bench.Plate(600, 0, 100, 100).Get<Image>().Fill = 0.5f;
        bench.Plate(720, 0, 40, 100);
        bench.Plate(0, 0, 100, 100).Get<Image>().Color = Color.Red;
        bench.Plate(50, 0, 100, 100).With(new CanvasGroup { Alpha = 0.5f }).Get<Image>().Color = Color.Blue;
        var window = bench.Plate(200, 0, 50, 100);
        window.Get<UiRect>().Clips = true;
        bench.Plate(0, 0, 500, 100, window);
        var text = bench.Plate(400, 0, 200, 100).With(new Label
        {
            Text = "<color=#00FF00><color=#FF0000><sprite name=\"BLOCK\"></color><sprite name=\"block\"></color>",
            Size = 80,
            Sprites = new() { ["Block"] = new VectorPicture(1, 1, VectorShape.Filled("M0 0h1v1h-1z", Color.White)) },
        });
        text.Get<Image>().Enabled = false;

        using var picture = UiBench.Paint();

        SKColor At(int x) => picture.GetPixel(x, 1030);
        // Here the half transparent blue plate lies over the red one, so each colour keeps about
        // half of 255.
        Assert.InRange(At(75).Red, 126, 129);
        Assert.InRange(At(75).Blue, 126, 129);
        // In order: inside and outside the clipping window, the inner and then the outer text
        // colour, the filled and the empty half of the first plate, and the plate painted after
        // it. The sprites are found whatever the case of their names.
        Assert.Equal(
            [SKColors.White, SKColors.Black, SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Black, SKColors.White],
            [At(225), At(275), At(440), At(520), At(625), At(690), At(740)]);
    }

    [Fact]
    public void A_picture_still_for_a_frame_is_drawn_from_a_copy_that_looks_as_it_does_drawn_anew()
    {
        bench.Host.Display.Size = new Vector2(200, 120);
        // This makes a scale of 1.25, so the plates' odd offsets fall between whole pixels, where
        // a copy set down carelessly would blur or shift.
        bench.Root.Get<Canvas>().ReferenceSize = new Vector2(160, 96);
        var mask = bench.Plate(10.3f, 20.7f, 30, 30).Get<Image>();
        mask.Picture = new VectorPicture(
            24, 24, VectorShape.Stroked("M4 4L20 20M20 4A8 8 0 0 0 4 20", Color.White, 2.5f));
        mask.Color = new Color(1, 0.5f, 0.2f);
        var coloured = bench.Plate(60.45f, 10.1f, 50, 40).Get<Image>();
        coloured.Picture = new VectorPicture(
            20, 16,
            VectorShape.Filled("M0 16L10 0L20 16Z", new Color(0.2f, 0.4f, 0.9f)),
            VectorShape.Shaded("M5 16L10 6L15 16Z", Color.White, new Color(0.1f, 0.2f, 0.5f)),
            VectorShape.Stroked("M2 2H18", new Color(0.9f, 0.3f, 0.1f), 1.5f));

        void AssertCopiedAlike()
        {
            using SKBitmap drawn = Frame(), copied = Frame();
            var (a, b) = (drawn.GetPixelSpan().ToArray(), copied.GetPixelSpan().ToArray());
            Assert.InRange(a.Zip(b, (x, y) => Math.Abs(x - y)).Max(), 0, 2);
            // An empty frame holds only 0 and 255, so this makes sure that blended edges were
            // there to compare.
            Assert.Contains(a, value => value is not 0 and not 255);
        }

        AssertCopiedAlike();

        mask.Rect.Offset += new Vector2(0.25f, 0.4f);
        coloured.Color = Color.White.WithAlpha(0.5f);
        AssertCopiedAlike();
        mask.Color = new Color(0, 1, 0);
        using var tinted = Frame();
        // This pixel lies where the diagonal stroke crosses the middle of the mask. The picture
        // had stood still until its colour changed, so a copy with the old tint would show here.
        Assert.Equal(SKColors.Lime, tinted.GetPixel(32, 75));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var row = bench.Plate(0, 0, 0, 0).With(new Stack(), new Button { Style = new(Color.Red, Color.White) });
        bench.Plate(0, 0, 0, 0, row).Add(new Label { Text = "Spent <color=#5BEECD>$20</color>", Wrap = true });
        bench.Plate(0, 0, 24, 24, row).Get<Image>().Picture =
            new VectorPicture(24, 24, VectorShape.Stroked("M0 0L24 24", Color.White, 2));
        var dial = bench.Plate(0, 0, 24, 24, row).Get<Image>();
        (dial.FillMethod, dial.Fill) = (FillMethod.Radial, 0.4f);
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        // Made once and kept, since a new delegate for each frame would count as an allocation.
        var paint = () => UiPainter.Paint(canvas);
        bench.Send(DeviceEvent.PointerMove(new Vector2(10, 10)));

        // A picture that has stood still for a frame is copied once, on the second.
        FrameLoop.Run(0.02f, paint);
        FrameLoop.Run(0.02f, paint);

        // The counter covers this thread alone, and the frames are run and painted on it. Reading
        // it after the two warming frames leaves out what is built only once.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            FrameLoop.Run(0.02f, paint);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
