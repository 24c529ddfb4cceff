/*
 * Joins the tables of music, menu, building, run and ambience events into one bank, and holds the
 * helpers with which those tables make their cues. An event is an array of actions, so one name
 * can start one cue and stop another. Loop and Ambience make lasting cues that need a matching
 * Stop, while Effect, Break and Jingle wrap a one-shot in a single Play action.
 */
namespace Veskarin.Content;

/// <summary>Every sound event of the game, by the name under which it is posted.</summary>
public static partial class Sounds
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a name used in two tables makes the initialization
    /// of Sounds fail.
    /// </summary>
    public static SoundBank Bank { get; } = new(
        MusicEvents().Concat(MenuEvents()).Concat(BuildingEvents()).Concat(RunEvents())
            .Concat(AmbienceEvents()).ToDictionary(),
        Volumes.Master);

    /// <summary>
    /// The layer counts match the two loops given to Music.Cue.
    /// </summary>
    private static Dictionary<string, SoundAction[]> MusicEvents() => new()
    {
        ["Play_Music_Gameplay"] = [Play(Music.Cue)],
        ["Stop_Music"] = [Stop(Music.Cue)],
        ["Pause_Music"] = [new SoundAction.Pause(Music.Cue, Paused: true)],
        ["Resume_Music"] = [new SoundAction.Pause(Music.Cue, Paused: false)],
        ["Switch_Music_One"] = [new SoundAction.Switch(Music.Cue, Layers: 1)],
        ["Switch_Music_Both"] = [new SoundAction.Switch(Music.Cue, Layers: 2)],
    };

    private static Dictionary<string, SoundAction[]> AmbienceEvents()
    {
        var winter = Ambience(t => t.Wind(420, 1, gusts: 2).Wind(1100, 0.25f, gusts: 3));
        // Times are seconds within the 13-second lap; a bell that rings past the end would wrap to
        // the start.
        var dusk = Ambience(t => t.Wind(300, 1, gusts: 1).Wind(700, 0.2f, gusts: 2)
            .Bell(5, 69, 0.25f, 3).Bell(6.4f, 64, 0.2f, 3));
        var night = Ambience(t => t.Wind(220, 1, gusts: 1)
            .Tone(7, 0.5f, 380, 0.5f, to: 350, attack: 0.1f).Tone(7.7f, 0.9f, 370, 0.5f, to: 330, attack: 0.12f));
        var summer = Ambience(t => t.Wind(800, 0.45f, gusts: 2)
            .Birdsong(1, 2900, 3, 0.6f).Birdsong(5.2f, 3600, 5, 0.4f).Birdsong(9.4f, 2500, 2, 0.5f)
            .Clink(7.5f, 620, 0.3f));
        // Stop_Ambience reaches only the cues in its array, so a new ambience must be added there
        // as well as given a Play entry. The Play entries themselves stop nothing.
        return new()
        {
            ["Play_Ambience_Winter"] = [Play(winter)],
            ["Play_Ambience_Dusk"] = [Play(dusk)],
            ["Play_Ambience_Night"] = [Play(night)],
            ["Play_Ambience_Summer"] = [Play(summer)],
            ["Stop_Ambience"] = [.. new[] { winter, dusk, night, summer }
                .Select(cue => new SoundAction.Stop(cue, 0.6f, Everywhere: true))],
        };
    }

    /// <summary>
    /// Thirteen seconds leave room for sparse details, such as birdsong at 1, 5.2 and 9.4, before
    /// the lap repeats.
    /// </summary>
    private static Cue Ambience(Action<Track> compose) => new(Track.Loop(13, compose))
    {
        Loops = true,
        Volume = 0.12f,
        FadeInSeconds = 1,
        WidthSeconds = 0.03f,
        Bus = Volumes.Effects,
    };

    /// <summary>
    /// Every loop made here lasts two seconds, which sets the rate of the throbs and gusts its
    /// composer asks for.
    /// </summary>
    private static Cue Loop(float volume, Action<Track> compose, float fadeIn = 0.2f) =>
        new(Track.Loop(2, compose))
        {
            Loops = true,
            Volume = volume,
            FadeInSeconds = fadeIn,
            MaxVoices = 3,
            Bus = Volumes.Effects,
        };

    /// <summary>A sound that is a little different each time.</summary>
    private static SoundAction[] Effect(float volume, float seconds, Action<Track> compose, string? family = null) =>
    [
        Play(new Cue(Track.OneShot(seconds, compose))
        {
            Volume = volume, PitchSpread = 0.06f, Bus = Volumes.Effects, Family = family,
        }),
    ];

    /// <summary>
    /// Something giving way. Parts that give way together are heard as one crash, and no crash may take the mix
    /// into the limiter over the music and a running lift.
    /// </summary>
    private static SoundAction[] Break(float volume, float seconds, Action<Track> compose) =>
        Effect(volume, seconds, compose, family: "break");

    /// <summary>A sound that stays in tune with the music.</summary>
    private static SoundAction[] Jingle(float volume, float seconds, Action<Track> compose) =>
        [Play(new Cue(Track.OneShot(seconds, compose)) { Volume = volume, Bus = Volumes.Effects })];

    private static SoundAction Play(Cue cue) => new SoundAction.Play(cue);

    /// <summary>
    /// The default fade equals Loop's default fade-in, so swapped loops cross evenly.
    /// </summary>
    private static SoundAction Stop(Cue cue, float fadeSeconds = 0.2f) => new SoundAction.Stop(cue, fadeSeconds);
}
