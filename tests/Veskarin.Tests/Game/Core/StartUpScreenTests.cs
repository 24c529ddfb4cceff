/*
 * Drives the start-up screens through simulated time and reads what they show. The splash tests
 * boot a bare WindowlessHost through GameStart, because they need the game before its menu, while
 * the overlay and banner tests begin with a started TestGame. Those two pause TimeManager first,
 * so whatever still moves does not depend on game time.
 */
namespace Veskarin.Tests.Core;

/// <summary>The splash, the loading overlay and the achievement banners.</summary>
public sealed class StartUpScreenTests
{
    private static List<string> Texts => [.. UiPainter.InSight().OfType<Label>().Select(label => label.Text)];

    [Fact]
    public void The_splash_ignores_a_key_until_it_has_loaded_and_then_gives_way_to_the_menu()
    {
        using var host = new WindowlessHost();
        GameStart.Begin();
        Assert.True(host.RunUntil(() => Scene.Name == "Splash", within: 1));
        DeviceQueue.Post(DeviceEvent.Key(Key.A, true));

        Assert.True(host.RunUntil(() => Texts.Contains("Press any key..."), within: 4));
        // The early key is given five frames to take effect. The percentage still standing between
        // 80 and 90 shows that it was not kept for later.
        host.RunFrames(5);
        Assert.InRange(int.Parse(Texts.Single(text => text.EndsWith('%')).TrimEnd('%')), 80, 90);

        DeviceQueue.Post(DeviceEvent.Key(Key.B, true));
        host.RunFrames();
        Assert.Contains("final things...", Texts);
        Assert.True(host.RunUntil(() => Texts.Contains("Campaign"), within: 10));
        host.RunSeconds(0.9f);
        Assert.Equal(0, UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Left_alone_the_splash_plays_its_logos_out()
    {
        using var host = new WindowlessHost();
        GameStart.Begin();

        // Together with the wait below, this puts the change of scene between 4.9 and about 5.9
        // seconds.
        host.RunSeconds(4.9f);

        Assert.Equal("Splash", Scene.Name);
        Assert.True(host.RunUntil(() => Scene.Name == "Main", within: 1));
    }

    [Fact]
    public void The_overlay_fades_in_real_time_shows_each_tip_once_and_drops_the_callback_of_a_cut_fade()
    {
        using var game = TestGame.Start().RunSeconds(1);
        var overlay = UIManager.GetUI<UIScreenFade>();
        var (done, tips) = (0, new HashSet<string>());
        UIScreenFade.doneEvent = () => done++;
        TimeManager.Pause();

        foreach (var _ in overlay.tips)
        {
            // Each pass starts a new fade when the last is only half done, so no callback has run
            // by the end of the loop and the alpha is near 0.5. Only the final fade is left to
            // finish, which brings done to 1.
            overlay.FadeSplashScreenIn(null, "Level\nChapter");
            game.RunSeconds(overlay.timeForHide / 2);
            tips.Add(game.TextOf("LoadingTip"));
            Assert.NotEqual(overlay.paskoGO.IsActive, overlay.wenlowGO.IsActive);
        }

        // There are as many passes as tips, so an equal number of distinct texts means that none
        // came twice.
        Assert.Equal((overlay.tips.Count, 0), (tips.Count, done));
        Assert.Equal(0.5f, overlay.fadeCanvasGroup.Alpha, 0.07f);
        game.RunSeconds(overlay.timeForHide);
        Assert.Equal((1, 1), (overlay.fadeCanvasGroup.Alpha, done));
    }

    [Fact]
    public void Banners_take_turns_fetch_an_icon_once_and_do_without_one_that_never_comes()
    {
        using var game = TestGame.Start();
        List<string> fetched = [];
        var toast = AchievementToast.Create(SceneObject.Create("Holder"));
        toast.Download = url =>
        {
            fetched.Add(url);
            // Any address but "good" gets a task that never completes, as a download that hangs
            // would.
            return url == "good" ? Task.FromResult(new Texture(2, 2).EncodePng()) : new TaskCompletionSource<byte[]>()
                .Task;
        };
        TimeManager.Pause();

        toast.Show("One", "", "good");
        toast.Show("Two", "", "good");
        toast.Show("Three", null, "slow");

        // The times add up from the first banner: "One" is still up at 3.9 seconds, "Two" at 4.4
        // and "Three" at 11.9.
        Assert.Equal("One", game.RunSeconds(3.9f).TextOf("Title"));
        Assert.Equal("Two", game.RunSeconds(0.5f).TextOf("Title"));
        Assert.Equal("Three", game.RunSeconds(7.5f).TextOf("Title"));
        Assert.False(toast.Owner.FindDescendant("Icon")!.IsActive);
        Assert.Equal(["good", "slow"], fetched);
    }
}
