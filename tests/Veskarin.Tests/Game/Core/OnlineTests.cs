/*
 * Follows achievements, statistics and logins from PlatformManager to a scripted service whose
 * readiness and results the tests change. What cannot be sent stays pending, in a file across
 * restarts and merged with newer entries after a failed batch. Time advances only through
 * RunSeconds, so those calls give the sending and the login retries their chance to happen.
 */
namespace Veskarin.Tests.Core;

/// <summary>Achievements and statistics, against a service that comes and goes.</summary>
public sealed class OnlineTests
{
    private readonly ScriptedService service = new();

    [Fact]
    public void What_is_earned_offline_is_sent_once_by_a_later_run()
    {
        using var game = TestGame.Start(_ => OnlineServices.Current = service);
        PlatformManager.AchievementUnlock("Jump25");
        PlatformManager.AchievementUnlock("Jump25");
        PlatformManager.StatSet("First Tracks-Progress", 0.53f);
        game.Restart();
        // The repeated unlock is stored once, the space and hyphen in the name become underscores,
        // and 0.53 is stored as 53.
        Assert.Equal(
            """{"achievements":["Jump25"],"statNames":["First_Tracks_Progress"],"statValues":[53]}""",
            File.ReadAllText(game.PathOf("eos_pending.json")));

        service.IsReady = true;
        Assert.True(game.RunSeconds(3.5f).Sees("Earned Jump25"));
        PlatformManager.AchievementUnlock("Jump25");
        Assert.False(game.RunSeconds(1).Sees("Earned Jump25"));
        game.RunSeconds(10);

        Assert.Equal(["Jump25", "First_Tracks_Progress=53"], service.Received);
        Assert.Equal(("Heidi", "user of account"), (PlatformManager.GetUserName(), PlatformManager.GetUserId()));
        // The file is removed in the background, so its absence can be checked only after the
        // writer has caught up.
        FileWriter.Shared.WaitUntilWritten();
        Assert.False(File.Exists(game.PathOf("eos_pending.json")));
    }

    [Fact]
    public void A_failed_batch_is_merged_back_as_sums_and_maxima()
    {
        (service.IsReady, service.SendResult) = (true, ServiceResult.NoConnection);
        using var game = TestGame.Start(_ => OnlineServices.Current = service);
        foreach (var best in new[] { 5, 3 })
        {
            PlatformManager.AchievementUnlock("Jump50");
            PlatformManager.StatAdd("Riders");
            PlatformManager.StatSet("Best", best);
            // Long enough for a batch to go out and fail before the next values come.
            game.RunSeconds(10.5f);
        }

        service.SendResult = ServiceResult.Success;
        game.RunSeconds(10.5f);

        // Riders is added up as 1 + 1 = 2, Best keeps the larger of 5 and 3, and the achievement
        // is sent once. Sorting leaves the order of sending open.
        Assert.Equal(["Best=5", "Jump50", "Riders=2"], service.Received.Order());
    }

    /// <summary>
    /// After three failed ways to log in, the release build tries the stored login again, while the
    /// debug build ends with a device user.
    /// </summary>
    [Theory]
    [InlineData(false, "ExchangeCode PersistentAuth AccountPortal PersistentAuth", "")]
    [InlineData(true, "ExchangeCode PersistentAuth AccountPortal", "user of device")]
    public void A_failed_login_is_retried_without_the_portal_or_in_a_test_build_falls_back_on_the_device(
        bool debugBuild, string attempts, string user)
    {
        (service.IsReady, service.LoginResult) = (true, ServiceResult.InvalidCredentials);
        service.Launcher = new LauncherLogin(null, "ExchangeCode", "secret");
        using var game = TestGame.Start(host =>
        {
            (host.IsDebugBuild, host.FramesPerSecond) = (debugBuild, 1);
            OnlineServices.Current = service;
        });

        game.RunSeconds(70);

        Assert.Equal((attempts, user), (string.Join(' ', service.Logins), PlatformManager.GetUserId()));
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.Contains("secret"));
    }
}
