/*
 * Flips the developer panel's fog switch off and on in a running level and compares three pictures
 * of the same view. ChangedShare gives the part of the pixels that differ, which must be large
 * after the first flip and almost nothing after the second.
 */
using Veskarin.Desktop;

namespace Veskarin.Tests.Window;

/// <summary>What the developer's switches do to the picture, read back from off screen.</summary>
public sealed class SceneTreePictureTests
{
    [Fact]
    public void The_fog_switch_changes_the_picture_of_the_mountain()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");
        using var game = TestGame.Start(host => (host.IsDebugBuild, host.Display.Size) = (true, new(640, 360)));
        game.Enter(LiftCampaign.Campaign.FindLevel("Balancing Act")!).PressKey(InputControl.ToggleCamera).AwaitCamera();
        var fog = Scene.Find<DeveloperPanel>()!.fogToggle!;

        var foggy = OffscreenFrame.Take().Picture;
        fog.IsOn = false;
        var clear = OffscreenFrame.Take().Picture;
        fog.IsOn = true;
        var again = OffscreenFrame.Take().Picture;

        // Written before the checks, so the pictures are there to look at when a check fails. The
        // folder must exist already.
        if (Environment.GetEnvironmentVariable("VESKARIN_LOOK") is { } folder)
        {
            File.WriteAllBytes(Path.Combine(folder, "fog-on.png"), foggy.EncodePng());
            File.WriteAllBytes(Path.Combine(folder, "fog-off.png"), clear.EncodePng());
        }

        Assert.True(ChangedShare(foggy, clear) > 0.05f, "switching the fog off clears the distance");
        Assert.True(ChangedShare(foggy, again) < 0.01f, "on again, only the chimney's smoke has moved");
    }

    /// <summary>The share of pixels that differ clearly between two pictures of one size.</summary>
    private static float ChangedShare(Texture a, Texture b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                // The three channels' differences are added up: 0.02 in each makes 0.06 and
                // counts, while one step of 255 in each makes about 0.012 and does not.
                changed += MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.03f ? 1 : 0;
            }
        }

        return (float)changed / (a.Width * a.Height);
    }
}
