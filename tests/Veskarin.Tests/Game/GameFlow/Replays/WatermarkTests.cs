/*
 * Checks the picture laid over exported videos without running an encoder. Each test sets up a
 * Watermark through its chained setters and then reads back one result: a pixel size, a file path
 * or the text of a horizontal position.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>The picture laid over exported videos.</summary>
public sealed class WatermarkTests
{
    private static readonly Picture Wide = new VectorPicture(200, 100);

    /// <summary>
    /// The 200 by 100 picture keeps its 2:1 shape in each mode: a quarter of the 800 width gives
    /// 200 by 100, half of the 450 height gives 450 by 225, and twice the picture gives 400 by 200.
    /// </summary>
    [Theory]
    [InlineData(ScaleType.VideoWidth, 0.25f, 200, 100)]
    [InlineData(ScaleType.VideoHeight, 0.5f, 450, 225)]
    [InlineData(ScaleType.Image, 2, 400, 200)]
    public void It_is_sized_for_an_800_by_450_capture(ScaleType mode, float amount, int width, int height) =>
        Assert.Equal((width, height), new Watermark().SetImage(Wide).SetScaleMode(mode).SetScaleAmount(amount)
            .ScaledSize(800, 450));

    [Fact]
    public void A_tiny_scale_is_held_before_scaling_and_is_not_valid()
    {
        using var game = TestGame.Start();
        var mark = new Watermark().SetImage(Wide).SetScaleAmount(0.001f);
        Assert.False(mark.IsValid());

        // Validity has to be asked before this call, because by its end the scale has been raised
        // from 0.001 to 0.01.
        var path = mark.CreatePathToImage(game.DataFolder, 800, 450);

        Assert.Equal(0.01f, mark.GetScaleAmount());
        Assert.Equal(Path.Combine(game.DataFolder, "wm_logo.png"), path);
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData(HorizontalAlignment.CENTER, -20, "x=(main_w-overlay_w)/2-20")]
    [InlineData(HorizontalAlignment.RIGHT, 15, "x=(main_w-overlay_w+15)")]
    [InlineData(HorizontalAlignment.RIGHT, -15, "x=(main_w-overlay_w-15)")]
    [InlineData(HorizontalAlignment.LEFT, 7, "7")]
    public void Its_overlay_position_reads_as_the_encoder_expects(HorizontalAlignment alignment, int offset, string text) =>
        Assert.Equal(text, new Watermark().SetHorizonatalAlignment(alignment).SetHorizontalOffset(offset)
            .GetHorizontalString());
}
