/*
 * Tests small services inside a started game, mostly by calling their static members and then
 * reading labels, sounds or the clock. Each test gets its own game, since xUnit makes a new
 * instance for each, while plain classes such as FixedStack and FigureTexts are made by the tests
 * themselves.
 */
namespace Veskarin.Tests.Core;

/// <summary>The small services: events, game speed, languages, music, containers and singletons.</summary>
public sealed class CoreTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_goes_to_a_snapshot_of_its_listeners_whatever_one_of_them_does()
    {
        var heard = 0;
        Action counter = () => heard++;
        EventManager.StartListening(GameEvent.MouseClicked, () =>
        {
            EventManager.StopListening(GameEvent.MouseClicked, counter);
            throw new InvalidOperationException("planned");
        });
        EventManager.StartListening(GameEvent.MouseClicked, counter);
        EventManager.StartListening(GameEvent.MouseClicked, counter);

        game.ExpectError("planned");
        EventManager.TriggerEvent(GameEvent.MouseClicked);
        EventManager.TriggerEvent(GameEvent.MouseClicked);

        // The first trigger still calls both registrations of the counter, although the listener
        // before them has removed it and thrown. The second trigger finds neither: had
        // StopListening removed just one of them, the count would be 3.
        Assert.Equal(2, heard);
    }

    [Fact]
    public void Speed_steps_wrap_and_wait_while_the_game_is_paused()
    {
        var text = UIManager.GetUI<BuilderSimulationToolbar>().simSpeedText!;
        // Select is lazy, so the seven steps run only in ToList, before the pause below. They go
        // from speed 1 up to 3, wrap to 0.2 and end at 1 again.
        var shown = Enumerable.Range(0, 7).Select(_ =>
        {
            TimeManager.IncreaseSpeed();
            return text.Text;
        });
        Assert.Equal(["2", "3", "0.2", "0.4", "0.6", "0.8", "1"], shown.ToList());

        TimeManager.Pause();
        TimeManager.IncreaseSpeed();
        Assert.Equal(0, Clock.Scale);
        TimeManager.UnPause();
        // The step made during the pause is kept, not lost: the scale stayed at 0 then, and
        // becomes 2 only on resuming.
        Assert.Equal((2, 1), (Clock.Scale, game.Count(GameEvent.Resumed)));
    }

    [Fact]
    public void Markup_becomes_rich_text_and_a_missing_translation_falls_back_to_english()
    {
        var key = Text.Entry("Test", "Hint", "[star] {Jump} --#FF0000:{0}-- --30:big--");
        // Added before the switch to French, so the French set lacks the entry. The lookup below
        // also uses other letter case than the entry does.
        LanguageManager.CurrentStringSet.Add(key);
        LanguageManager.SetLanguage("FRENCH");
        var label = new Label();

        LanguageManager.SetText(label, new LanguageKey("hint", "TEST"), 7);

        Assert.Equal("<sprite name=\"star\"> <color=#FF0000>7</color> <size=30>big</size>", label.Text);
    }

    [Fact]
    public void A_figure_text_is_made_once_for_each_number_until_the_format_changes()
    {
        var texts = new FigureTexts(100);

        var first = texts.Of("{0}%", 7);
        // 100 and 101 lie on either side of the size given above, and both must still come out
        // right.
        Assert.Equal(("7%", "100%", "101%"), (first, texts.Of("{0}%", 100), texts.Of("{0}%", 101)));
        Assert.Same(first, texts.Of("{0}%", 7));
        // 7 already has a text in the old format, so a stale one would show here; -1 checks a
        // number below zero.
        Assert.Equal(("7\u00A0%", "-1\u00A0%"), (texts.Of("{0} %", 7), texts.Of("{0} %", -1)));
    }

    [Theory]
    [InlineData("de-AT", null, Language.german)]
    [InlineData("zh-TW", null, Language.tchinese)]
    [InlineData("xx", null, Language.english)]
    [InlineData("de", "polish", Language.polish)]
    [InlineData("de", "brazilian", Language.german)]
    public void The_language_is_the_players_choice_or_else_the_systems(string system, string? chosen, Language expected)
    {
        game.Host.LanguageTag = system;
        // Without a choice the preference stays unset and the system's tag decides. A choice that
        // is not recognised, such as brazilian, gives way to the tag as well.
        if (chosen is not null)
            Preferences.Set(Platform.LanguagePreference, chosen);
        Assert.Equal(expected, PlatformManager.platform.GetLanguage());
    }

    [Fact]
    public void Music_fades_in_to_the_volume_chosen_meanwhile_and_pauses_with_the_focus()
    {
        game.RunSeconds(2);
        // Changed two seconds in, so that the fade has to end at the new volume: 40 in the
        // settings is 0.4 at the mixer.
        GameSettings.SetInt("sound_musicVolume", 40);
        game.RunSeconds(10);
        Assert.Equal(0.4f, Audio.Mixer!.GetParameter(Volumes.Music));

        SoundEngineManager.block_events = true;
        game.Send(DeviceEvent.Focus(false)).Send(DeviceEvent.Focus(true));
        Assert.Equal(["Pause_Music", "Resume_Music"], game.Sounds[^2..]);
    }

    [Fact]
    public void The_clip_player_drops_what_its_pool_cannot_take()
    {
        // No frame runs between the four plays, so no clip can end and make room: three play and
        // the fourth is dropped.
        for (var i = 0; i < 4; i++)
            AudioManager.PlayClipWithPitchVariation([new Clip(1, () => [0, 0])], 0.2f);

        var playing = AudioManager.instance.Owner.FindAll<ClipSource>().FindAll(source => source.IsPlaying);
        Assert.Equal(3, playing.Count);
        Assert.All(playing, source => Assert.InRange(source.Pitch, 0.8f, 1.2f));
    }

    [Fact]
    public void A_full_stack_forgets_its_oldest_item()
    {
        // Pushing d drops a and leaves b, c, d; the pop takes d and e goes on top, so the pops
        // give e, c, b and the next one throws.
        var stack = new FixedStack<char>(3);
        foreach (var letter in "abcd")
            stack.Push(letter);
        stack.Pop();
        stack.Push('e');

        Assert.Equal("ecb", $"{stack.Pop()}{stack.Pop()}{stack.Pop()}");
        Assert.Throws<InvalidOperationException>(() => stack.Pop());
    }

    [Fact]
    public void Of_several_rooted_managers_the_last_stays_and_a_missing_one_is_made()
    {
        // ToList adds all three at once, before instance is first read.
        var twins = Enumerable.Range(0, 3).Select(_ => Disabler.FindRoot()!.Child("twin").Add<Rooted>()).ToList();
        Assert.Same(twins[2], Rooted.instance);
        Assert.True(twins[0].IsDestroyed && twins[1].IsDestroyed);

        twins[2].Owner.Destroy();
        game.RunFrames();
        // With the last one destroyed, reading instance makes a new manager, whose owner is named
        // after the type.
        Assert.Equal(typeof(Rooted).FullName, Rooted.instance.Owner.Name);
    }

    private sealed class Rooted : SingletonB<Rooted>;
}
