/*
 * Maps the events of a running lift to sounds of two kinds. Lasting noises are loop cues built
 * once as locals, so that the events that start and stop them act on the same object; breaks,
 * impacts and pickups are one-shots composed inside the table. Bank calls RunEvents once and
 * merges the result with the other tables.
 */
namespace Veskarin.Content;

// What is heard while the lifts run.
public static partial class Sounds
{
    private static Dictionary<string, SoundAction[]> RunEvents()
    {
        // Throbs and gusts count per lap of the two-second loop, so 7 throbs make 3.5 a second.
        // They must be whole numbers, or the swell would jump at the seam. Drone also rounds its
        // pitch to whole cycles per lap, here a multiple of 0.5 Hz.
        var motor = Loop(
            0.1f, t => t.Drone(58, 1, harmonics: 5, throbs: 7).Drone(233, 0.08f).Wind(500, 0.1f), fadeIn: 1.5f);
        var blower = Loop(0.12f, t => t.Wind(1700, 1).Wind(400, 0.6f).Drone(120, 0.3f, harmonics: 3), fadeIn: 0.5f);
        // Three gusts against two make a combined swell that repeats only once per lap.
        var skis = Loop(0.11f, t => t.Wind(3200, 1, gusts: 3).Wind(900, 0.4f, gusts: 2));
        var idle = Loop(0.12f, t => t.Drone(42, 1, harmonics: 9, throbs: 21));
        var throttle = Loop(0.17f, t => t.Drone(96, 1, harmonics: 11, throbs: 48).Wind(900, 0.25f), fadeIn: 0.25f);
        // The driven pitch runs from 0.6 at a parameter of 0 to 1.5 at 1, so 0.5 gives 1.05.
        var swing = Driven("rope_speed", 0.2f, t => t.Wind(800, 1, gusts: 4));
        var freewheel = Driven("bike_speed", 0.09f, t =>
        {
            // 44 ticks at 22 a second fill the two seconds exactly. The last starts at 43/22,
            // leaving the usual 1/22 before the first comes round again; change the count and the
            // divisor together or the seam will limp.
            for (var tick = 0; tick < 44; tick++)
                t.Hiss(tick / 22f, 0.012f, 4200);
        });

        // The snowmobile swaps two loops: accelerating starts throttle and fades idle out,
        // decelerating does the reverse with a longer fade of 0.5 seconds. Stop_Snowmobile_Idle
        // leaves throttle running; Stop_Snowmobile_All ends both.
        return new()
        {
            ["Play_Motor_Loop"] = [Play(motor)],
            ["Stop_Motor_Loop"] = [Stop(motor, 0.6f)],
            ["Play_SnowBlower"] = [Play(blower)],
            ["Stop_SnowBlower"] = [Stop(blower)],
            ["Play_Rope_Swing"] = [Play(swing)],
            ["Stop_Rope_Swing"] = [Stop(swing)],

            ["Play_Plank_Break"] = Break(0.3f, 0.5f, t => t.Crack(0, 300)),
            ["Play_Log_Break"] = Break(0.34f, 0.5f, t => t.Crack(0, 190)),
            ["Play_Support_Break"] = Break(0.3f, 0.5f, t => t.Crack(0, 260)),
            ["Play_Jump_Break"] = Break(0.3f, 0.5f, t => t.Crack(0, 230)),
            ["Play_Wheel_Break"] = Break(0.28f, 0.6f, t => t
                .Crack(0, 340).Clink(0, 620).Clink(0.14f, 830, 0.5f).Clink(0.3f, 700, 0.3f)),
            ["Play_Rope_Break"] = Break(0.3f, 0.7f, t => t
                .Hiss(0, 0.06f, 3500, 1.5f).Tone(0, 0.65f, 420, to: 70).Hiss(0.03f, 0.45f, 2400, 0.4f, to: 500)),
            ["Play_Gondola_Break"] = Break(0.3f, 0.8f, t => t
                .Thud(0, 110, 1.5f).Clink(0, 380).Hiss(0, 0.5f, 5500, 0.5f).Clink(0.1f, 2300, 0.4f)
                .Clink(0.22f, 2900, 0.3f).Clink(0.4f, 2500, 0.2f)),
            ["Play_Wood_Impact_Soft"] = Effect(0.22f, 0.3f, t => t.Knock(0, 170, 0.5f).Thud(0, 120)),
            ["Play_Wood_Impact_Hard"] = Effect(0.3f, 0.3f, t => t.Knock(0, 240).Thud(0, 110).Knock(0.06f, 310, 0.4f)),
            ["Play_Tree_Impact"] = Effect(0.28f, 0.7f, t => t
                .Knock(0, 150).Hiss(0.02f, 0.65f, 3400, 0.35f, attack: 0.08f)),

            ["Play_Skiing_Start"] = [Play(skis)],
            ["Play_Skiing_Stop"] = [Stop(skis)],
            ["Play_Skiing_Land"] = Effect(0.28f, 0.4f, t => t.Thud(0, 130).Hiss(0, 0.38f, 2600, 0.5f, to: 1200)),
            ["Play_Bike_Spin_Loop"] = [Play(freewheel)],
            ["Stop_Bike_Spin_Loop"] = [Stop(freewheel)],
            ["Play_Bike_Pedal"] = Effect(0.1f, 0.22f, t => t.Hiss(0, 0.15f, 1500, attack: 0.05f).Clink(0, 1300, 0.2f)),
            ["Play_Snowmobile_Idle"] = [Play(idle)],
            ["Play_Snowmobile_Accelerate"] = [Play(throttle), Stop(idle)],
            ["Play_Snowmobile_Decelerate"] = [Stop(throttle, 0.5f), Play(idle)],
            ["Stop_Snowmobile_Idle"] = [Stop(idle)],
            ["Stop_Snowmobile_All"] = [Stop(throttle), Stop(idle)],

            ["Play_NPC_Pickup"] = Effect(0.3f, 0.35f, t => t
                .Clink(0, 480, 0.6f).Tone(0.04f, 0.25f, 330, to: 560, attack: 0.03f)),
            ["Play_NPC_Release"] = Effect(0.28f, 0.35f, t => t
                .Clink(0, 420, 0.6f).Tone(0.04f, 0.25f, 540, to: 380, attack: 0.03f)),
            ["Play_NPC_Impact"] = Effect(0.22f, 0.3f, t => t
                .Thud(0, 140).Tone(0.02f, 0.16f, 260, 0.5f, to: 180, attack: 0.02f)),
            ["Play_NPC_Death"] = Effect(0.32f, 0.9f, t => t
                .Thud(0, 100, 1.3f).Tone(0.08f, 0.8f, 520, 0.6f, to: 150, attack: 0.05f)),
            ["Play_NPC_Teleport"] = Effect(0.1f, 0.35f, t => t.Whoosh(0.35f, 700, 3000)),
            ["Play_NPC_Finish"] = Jingle(0.3f, 1.4f, t => t.Chime(0.09f, 81, 86)),
            ["Play_Medal_Collect"] = Jingle(0.3f, 1.4f, t => t.Chime(0.06f, 78, 81, 86)),
            ["Play_Star_Collect"] = Jingle(0.28f, 1.4f, t => t.Chime(0.05f, 86, 90, 93)),
        };
    }

    /// <summary>A loop that gets louder and higher with a parameter.</summary>
    private static Cue Driven(string parameter, float volume, Action<Track> compose) => new(Track.Loop(2, compose))
    {
        Loops = true,
        Volume = volume,
        MaxVoices = 3,
        Bus = Volumes.Effects,
        Driver = parameter,
        DrivenPitch = Curve.Linear((0, 0.6f), (1, 1.5f)),
    };
}
