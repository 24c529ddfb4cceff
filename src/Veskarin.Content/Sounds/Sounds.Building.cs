/*
 * Maps the event names of building and editing to short sounds composed on the spot from the
 * Instruments voices and Track's own tones and noise. Most entries go through Effect, which gives
 * the cue a pitch spread; those whose pitch should hold, such as undo, redo and the rope's bells,
 * go through Jingle, which gives none. The table is read once, when Bank joins it with the others,
 * so a name used here must not appear in any other table.
 */
namespace Veskarin.Content;

// Build mode and the level editor.
public static partial class Sounds
{
    /// <summary>
    /// The first number of an entry is the cue's volume and the second the clip's length in
    /// seconds. A one-shot drops whatever runs past its length, so the length must cover the last
    /// layer: in Play_Copy the second knock starts at 0.07 and lasts 0.16, ending at 0.23 within a
    /// clip of 0.25. Lengthen the clip when moving a layer later. Paired events mirror each other:
    /// Play_Undo steps down from 587 to 440 Hz and Play_Redo steps back up.
    /// </summary>
    private static Dictionary<string, SoundAction[]> BuildingEvents() => new()
    {
        ["Play_GUI_Click"] = Effect(0.22f, 0.16f, t => t.Knock(0, 560)),
        ["Play_GUI_Hover"] = Effect(0.05f, 0.04f, t => t.Tone(0, 0.04f, 1500)),
        ["Play_Copy"] = Effect(0.28f, 0.25f, t => t.Knock(0, 660).Knock(0.07f, 660, 0.7f)),
        ["Play_Delete"] = Effect(0.3f, 0.22f, t => t.Tone(0, 0.14f, 520, to: 160).Hiss(0, 0.2f, 1600, 0.4f, to: 500)),
        ["Play_Undo"] = Jingle(0.26f, 0.24f, t => t.Knock(0, 587).Knock(0.07f, 440)),
        ["Play_Redo"] = Jingle(0.26f, 0.24f, t => t.Knock(0, 440).Knock(0.07f, 587)),

        ["Play_Build_Plank"] = Effect(0.32f, 0.25f, t => t.Knock(0, 340).Knock(0.07f, 385, 0.6f)),
        ["Play_Build_Log"] = Effect(0.34f, 0.3f, t => t.Knock(0, 190).Thud(0, 110, 0.6f)),
        ["Play_Build_Support"] = Effect(0.3f, 0.25f, t => t.Knock(0, 270).Knock(0.07f, 300, 0.6f)),
        ["Play_Build_Jump"] = Effect(0.3f, 0.3f, t => t.Knock(0, 240).Hiss(0.02f, 0.2f, 1400, 0.3f)),
        ["Play_Build_Carpet"] = Effect(0.35f, 0.3f, t => t.Knock(0, 250).Tone(0.03f, 0.22f, 300, 0.4f, to: 700)),
        ["Play_Build_Rope"] = Effect(0.35f, 0.4f, t => t.Pluck(0, 50, seconds: 0.4f).Hiss(0, 0.08f, 1800, 0.2f)),
        ["Play_Build_Wheel"] = Effect(0.35f, 0.35f, t => t
            .Knock(0, 300).Clink(0.05f, 880, 0.6f).Clink(0.11f, 990, 0.4f)),
        ["Play_Build_Flag"] = Effect(0.3f, 0.3f, t => t.Thud(0, 170).Hiss(0.05f, 0.2f, 2500, 0.25f, attack: 0.04f)),
        ["Play_Node_Snap_Normal"] = Effect(0.18f, 0.16f, t => t.Knock(0, 900)),
        ["Play_Node_Snap_Foundation"] = Effect(0.3f, 0.28f, t => t.Thud(0, 180).Clink(0.01f, 1200, 0.4f)),

        ["Play_Rope_Drag"] = Effect(0.08f, 0.03f, t => t.Hiss(0, 0.02f, 2600).Tone(0, 0.025f, 1100, 0.6f)),
        ["Play_Rope_Attach"] = Jingle(0.3f, 0.8f, t => t
            .Clink(0, 700).Bell(0.06f, 74, 0.6f, 0.5f).Bell(0.14f, 81, 0.6f, 0.6f)),
        ["Play_Rope_Disconnect"] = Effect(0.3f, 0.35f, t => t.Clink(0, 700).Tone(0.03f, 0.3f, 330, 0.6f, to: 180)),
        ["Play_Rope_Error"] = Jingle(0.26f, 0.5f, t => t.Pluck(0, 52, seconds: 0.3f).Pluck(0.12f, 49, seconds: 0.38f)),

        ["Play_Place_Tree"] = Effect(0.35f, 0.4f, t => t.Thud(0, 150).Hiss(0.02f, 0.35f, 3800, 0.3f, attack: 0.05f)),
        ["Play_Place_Rock"] = Effect(0.32f, 0.35f, t => t.Thud(0, 100).Hiss(0.03f, 0.2f, 900, 0.4f)),
        ["Play_Place_Wood"] = Effect(0.3f, 0.3f, t => t.Knock(0, 210).Knock(0.09f, 260, 0.6f)),
        ["Play_Place_Rider"] = Effect(0.35f, 0.35f, t => t.Thud(0, 170, 0.7f).Hiss(0, 0.25f, 2400, 0.4f, to: 1300)),
        ["Play_Place_Hut"] = Effect(0.34f, 0.45f, t => t.Thud(0, 95).Knock(0.1f, 230, 0.5f).Knock(0.2f, 260, 0.4f)),
        ["Play_Place_Metal"] = Effect(0.3f, 0.3f, t => t.Thud(0, 160, 0.7f).Clink(0.01f, 540)),
        ["Play_Place_Foundation"] = Effect(0.32f, 0.35f, t => t.Thud(0, 120).Clink(0.08f, 760, 0.35f)),
        ["Play_Place_Collectable"] = Jingle(0.25f, 0.6f, t => t.Bell(0, 86, seconds: 0.6f)),
        ["Play_Scale_Up"] = Effect(0.15f, 0.1f, t => t.Tone(0, 0.1f, 480, to: 760)),
        ["Play_Scale_Down"] = Effect(0.15f, 0.1f, t => t.Tone(0, 0.1f, 700, to: 420)),
        ["Play_Scale_Rotate"] = Effect(0.12f, 0.16f, t => t.Knock(0, 1050)),
        ["Play_edit_terrain"] = Effect(0.14f, 0.12f, t => t
            .Hiss(0, 0.12f, 700, attack: 0.02f).Hiss(0.02f, 0.06f, 2400, 0.4f)),
        ["Play_Generate_Mountain"] = Effect(0.32f, 1.3f, t => t
            .Hiss(0, 1.3f, 90, to: 160, attack: 0.25f).Thud(0.15f, 75, 0.7f).Thud(0.45f, 90, 0.4f)),
    };
}
