/*
 * Checks the render scale and the safe area against a display whose system, size and unobstructed
 * area the tests set on the host. MobileRenderScale acts on a direct call, whereas SafeArea acts
 * in the frames that the host runs, so its anchors are read only after RunFrames.
 */
namespace Veskarin.Tests.Core;

/// <summary>Adapting to a phone's dense screen and its notch.</summary>
public sealed class DisplayAdaptationTests : IDisposable
{
    private readonly WindowlessHost host = new() { System = HostSystem.Android };

    /// <summary>
    /// The first row scales both sides by 0.7 and the second by 0.8, which keeps the aspect ratio.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Android, 2400, 1080, 1680, 756)]
    [InlineData(HostSystem.IOS, 1600, 900, 1280, 720)]
    [InlineData(HostSystem.Android, 960, 540, 960, 540)]
    [InlineData(HostSystem.Linux, 2400, 1080, 2400, 1080)]
    public void Only_dense_phone_screens_render_smaller(
        HostSystem system, int width, int height, int newWidth, int newHeight)
    {
        (host.System, host.Display.Size) = (system, new Vector2(width, height));

        MobileRenderScale.apply();

        Assert.Equal(new Vector2(newWidth, newHeight), host.Display.Size);
    }

    [Fact]
    public void A_safe_area_follows_the_notch_on_a_phone_and_does_nothing_elsewhere()
    {
        (host.System, host.Display.Size) = (HostSystem.Linux, new Vector2(1000, 500));
        var rect = new UiRect();
        rect.Stretch();
        Scene.Add(new SceneObject("Screen").With(new Canvas(), rect, new SafeArea { insetTop = false }));
        AssertAnchors(0, 0, 1, 1);

        host.System = HostSystem.Android;
        AssertAnchors(0.01f, 0.02f, 0.99f, 1);

        host.Display.Unobstructed = new Rect(80, 0, 870, 480);
        // Left is 80/1000 and right is (80 + 870)/1000. The top stays at 1 despite the height of
        // 480, because insetTop is off.
        AssertAnchors(0.08f, 0.02f, 0.95f, 1);

        // An area without width is ignored, so the earlier anchors stay.
        host.Display.Unobstructed = new Rect(0, 0, 0, 500);
        AssertAnchors(0.08f, 0.02f, 0.95f, 1);

        void AssertAnchors(float left, float bottom, float right, float top)
        {
            host.RunFrames();
            Assert.Equal(0, Vector2.Distance(new(left, bottom), rect.AnchorMin), 1e-5f);
            Assert.Equal(0, Vector2.Distance(new(right, top), rect.AnchorMax), 1e-5f);
        }
    }

    public void Dispose() => host.Dispose();
}
