using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Journeys;

/// <summary>
/// What a player hears, with the mixer pulled at its real rate as a sound card would: a quiet start, headroom
/// everywhere and no sound that is started twice at once or goes on after its cause.
/// </summary>
public sealed class HearingTests
{
    /// <summary>Below this nothing comes near the limiter.</summary>
    private const float Headroom = 0.7f;

    /// <summary>The scene itself, which plays through the result.</summary>
    private static readonly string[] Beds =
    [
        "Play_Music_Gameplay", "Play_Ambience_Winter", "Play_Ambience_Dusk", "Play_Ambience_Night",
        "Play_Ambience_Summer",
    ];

    [Fact]
    public void The_music_starts_silent_after_boot_and_fades_in()
    {
        using var game = TestGame.Start(host => host.PullsSound = true);
        var heard = game.Heard!;
        game.RunUntil(() => heard.Now > 6 * ISoundSource.SampleRate, within: 60);

        Assert.Contains("Play_Music_Gameplay", game.Sounds);
        Assert.InRange(heard.Peak(until: ISoundSource.SampleRate), 0, 0.003f);
        Assert.InRange(heard.Peak(5 * ISoundSource.SampleRate), 0.02f, Headroom);
    }

    [Fact]
    public void Building_and_running_the_first_chair_stays_out_of_the_limiter_and_sounds_each_act_once()
    {
        using var game = TestGame.AtMainMenu(host => host.PullsSound = true);
        var heard = game.Heard!;

        // Past the music's fade-in, so that it is heard at its full level under all that follows.
        game.RunSeconds(12).AcrossTransition(() => game.Press("Campaign").Press("Build ski lifts")).GetStarted();
        var building = heard.Now;
        Assert.InRange(heard.Peak(building - ISoundSource.SampleRate), 0.02f, Headroom);
        var posted = game.Sounds.Count;
        FirstTracksTests.Solutions["First Chair"](new Hands(game));

        // Each material taken and each plank drawn sounds once: two planks on two anchors, then a wheel.
        var built = game.Sounds[posted..];
        Assert.DoesNotContain("Play_Menu_Click", built);
        Assert.Equal(2, built.Count(sound => sound == "Play_Build_Plank"));
        Assert.InRange(heard.Peak(building), 0.05f, Headroom);

        var running = heard.Now;
        game.Press("Run").RunUntil(() => game.CanPress("Next"), within: 60).RunSeconds(1);
        Assert.InRange(heard.Peak(running), 0.05f, Headroom);
        Assert.Empty(heard.Restarted(withinSeconds: 0.03f));

        // The lift goes on turning behind the result, with riders on it; the next level stills all of it.
        Assert.Empty(heard.LoopsSounding().Except([.. Beds, "Play_Motor_Loop", "Play_Skiing_Start"]));
        game.AcrossTransition(() => game.Press("Next")).RunSeconds(1);
        Assert.Empty(heard.LoopsSounding().Except(Beds));
    }

    [Fact]
    public void Hanging_a_wheel_and_moving_a_selection_are_each_heard_as_one_sound()
    {
        using var play = new Playthrough(() => OverTheGully.Level, listens: true);
        var (game, hands) = (play.Game, new Hands(play.Game));
        var heard = game.Heard!;
        hands.Planks(hands.Anchor(31), (31, 21.5f), hands.Anchor(34))
            .Planks((31, 21.5f), (33.5f, 22), hands.Anchor(34));

        game.Pick("Wheel").PointAt((33.5f, 22)).RunSeconds(0.5f);
        var hanging = heard.Now;
        game.Click((33.5f, 22)).RunSeconds(0.5f);
        Assert.Equal(["Play_Build_Wheel"], Acts(heard.ShotsSince(hanging)));

        game.Pick("Select").Drag((29, 17), (36, 27)).RunSeconds(0.5f);
        Assert.True(game.CanPress("Move"));
        var moving = heard.Now;
        game.Press("Move").RunSeconds(0.5f);
        Assert.True(InGameEditor.isCutting);
        Assert.Equal(["Play_GUI_Click"], Acts(heard.ShotsSince(moving)));
    }

    /// <summary>Leaves out hovers: the pointer coming to a thing sounds of itself, before or after an act.</summary>
    private static List<string> Acts(List<string> shots) => shots.FindAll(shot => !shot.Contains("Hover"));

    /// <summary>What an event stops goes through a block, such as an undo's, whatever the event is called.</summary>
    [Theory]
    [InlineData("Play_Skiing_Start", "Play_Skiing_Stop")]
    [InlineData("Play_Snowmobile_Idle", "Play_Snowmobile_Accelerate")]
    [InlineData("Play_Motor_Loop", "Stop_Motor_Loop")]
    public void A_stop_is_heard_while_events_are_blocked_and_nothing_that_it_plays(string loop, string stop)
    {
        using var game = TestGame.Start(host => host.PullsSound = true);
        var heard = game.Heard!;
        var rider = Scene.Add(new SceneObject("Rider"));
        SoundEngineManager.PostEvent(loop, rider);
        game.RunSeconds(1);
        Assert.Contains(loop, heard.LoopsSounding());

        SoundEngineManager.block_events = true;
        SoundEngineManager.PostEvent(stop, rider);
        SoundEngineManager.PostEvent("Play_Rope_Swing", rider);
        game.RunSeconds(1);
        SoundEngineManager.block_events = false;

        Assert.Empty(heard.LoopsSounding().Except(Beds));
    }

    [Fact]
    public void A_bike_ride_leaves_no_loop_on_its_result()
    {
        var ride = FullThrottleTests.SteppingStones;
        using var play = new Playthrough(ride.Level, listens: true).Build(ride.Bold.Build);
        var heard = play.Game.Heard!;

        play.Run(ride.Bold.Ride(new Pilot()).Steer);
        play.AssertTrophy();
        Assert.True(heard.Began("Play_Bike_Spin_Loop"));
        play.Game.RunUntil(() => play.Game.CanPress("Next")).RunSeconds(1);
        Assert.Empty(heard.LoopsSounding().Except(Beds));
        Assert.Empty(heard.Restarted(withinSeconds: 0.03f));
    }
}
