/*
 * Maps menu and result events to one-shot sounds that Bank merges with the other tables. Effect
 * varies the clicks, hovers and transitions, while Jingle keeps the error knocks, medals and
 * fanfares at fixed pitch. Each whoosh is given the same length as its clip, so it fades out just
 * as the clip ends.
 */
namespace Veskarin.Content;

// Screens and results.
public static partial class Sounds
{
    private static Dictionary<string, SoundAction[]> MenuEvents() => new()
    {
        ["Play_Menu_Click"] = Effect(0.3f, 0.16f, t => t.Knock(0, 720)),
        ["Play_Menu_Hover_On"] = Effect(0.06f, 0.05f, t => t.Tone(0, 0.05f, 1250)),
        ["Play_Menu_Hover_Off"] = Effect(0.025f, 0.04f, t => t.Tone(0, 0.04f, 950)),
        ["Play_Menu_Transition_In"] = Effect(0.14f, 0.25f, t => t.Whoosh(0.25f, 500, 1800)),
        ["Play_Menu_Transition_Out"] = Effect(0.12f, 0.25f, t => t.Whoosh(0.25f, 1600, 450)),
        ["Play_Level_Transition"] = Effect(0.25f, 1.1f, t => t.Whoosh(1.1f, 250, 1500)),
        ["Play_ToolSelect_Error"] = Jingle(0.3f, 0.3f, t => t.Knock(0, 220).Knock(0.11f, 175)),

        ["Play_Level_Complete"] = Jingle(0.36f, 2.2f, t => t
            .Chime(0.1f, 62, 66, 69, 74).Pad(0.2f, 2, 50, 0.5f).Echo(0.2f, 0.25f)),
        ["Play_Level_Complete_Medal_1"] = Medal(74),
        ["Play_Level_Complete_Medal_2"] = Medal(78),
        ["Play_Level_Complete_Medal_3"] = Medal(81),
        ["Play_Level_Complete_Medal_4"] = Medal(83),
        ["Play_Level_Complete_Medal_5"] = Medal(86),
        ["Play_Level_Complete_Trophy"] = Jingle(0.38f, 2.8f, t => t
            .Chime(0.07f, 74, 78, 81, 86, 90, 93).Pad(0.1f, 2.6f, 62, 0.7f)
            .Pad(0.1f, 2.6f, 69, 0.5f).Echo(0.23f, 0.3f)),
    };

    /// <summary>
    /// Adds a quieter bell an octave down, 10 ms later. Echo tails beyond 1.4 seconds are cut off.
    /// </summary>
    private static SoundAction[] Medal(int note) => Jingle(0.3f, 1.4f, t => t
        .Bell(0, note).Bell(0.01f, note - 12, 0.4f).Echo(0.16f, 0.2f));
}
