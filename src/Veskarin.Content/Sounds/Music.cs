/*
 * Renders two loops of equal length, Accompany from Chords and Sing from Tune, and offers them as
 * the layers of one Cue. Both place notes by multiplying an index by Beat or Bar, so Tune must
 * hold three entries for each chord: 32 chords and 96 beats, 59.52 seconds in all.
 */
namespace Veskarin.Content;

/// <summary>A slow waltz in D: chords and bass to think by, and a tune that joins them when the lift runs.</summary>
public static class Music
{
    private const float Beat = 0.62f;
    private const float Bar = 3 * Beat;
    private const int Rest = 0;

    /// <summary>
    /// Each chord needs four notes: Accompany plays the first as bass, the next two on beat two and
    /// the last on beat three.
    /// </summary>
    private static readonly int[] D = [50, 57, 62, 66];
    private static readonly int[] G = [43, 55, 62, 67];
    private static readonly int[] A = [45, 57, 61, 64];
    private static readonly int[] Bm = [47, 54, 62, 66];
    private static readonly int[] Em = [52, 55, 59, 64];
    private static readonly int[] Fsm = [42, 57, 61, 66];

    private static readonly int[][] Chords =
    [
        D, D, G, G, Bm, Em, A, A, D, Fsm, G, D, Em, A, D, D,
        Bm, Bm, Fsm, Fsm, G, D, Em, A, Bm, G, D, Fsm, G, A, D, A,
    ];

    /// <summary>One note or rest to a beat, four bars to a line.</summary>
    private static readonly int[] Tune =
    [
        78, Rest, 81, 86, Rest, 81, 83, Rest, 79, 74, Rest, Rest,
        78, Rest, 83, 79, 78, 76, 76, Rest, 73, 69, Rest, Rest,
        78, Rest, 81, 85, Rest, 81, 83, 86, 83, 81, Rest, 78,
        79, Rest, 76, 73, 74, 76, 74, Rest, Rest, Rest, Rest, Rest,
        83, Rest, 85, 86, Rest, 83, 85, Rest, 81, 78, Rest, Rest,
        79, 81, 83, 81, Rest, 78, 79, Rest, 76, 76, Rest, Rest,
        74, Rest, 78, 83, Rest, 79, 81, Rest, 86, 85, Rest, 81,
        83, 81, 79, 76, Rest, 73, 74, Rest, Rest, Rest, Rest, 76,
    ];

    /// <summary>
    /// Reads Chords.Length during static initialization, which runs in textual order, so it must
    /// stay below Chords.
    /// </summary>
    public static Cue Cue { get; } =
        new(Track.Loop(Chords.Length * Bar, Accompany), Track.Loop(Chords.Length * Bar, Sing))
        {
            Loops = true,
            Volume = 0.15f,
            WidthSeconds = 0.011f,
            Bus = Volumes.Music,
        };

    private static void Accompany(Track track)
    {
        foreach (var (bar, chord) in Chords.Index())
        {
            var at = bar * Bar;
            track.Pluck(at, chord[0], 0.9f, seconds: 2.4f)
                .Pluck(at + Beat, chord[1], 0.35f).Pluck(at + Beat + 0.02f, chord[2], 0.3f)
                .Pluck(at + 2 * Beat, chord[3], 0.32f)
                .Pad(at, Bar * 1.7f, chord[1], 0.13f).Pad(at, Bar * 1.7f, chord[3], 0.1f);
        }

        // Comes last because Echo repeats only what is already laid.
        track.Echo(Beat * 0.75f, 0.22f);
    }

    private static void Sing(Track track)
    {
        foreach (var (beat, note) in Tune.Index())
        {
            // The tune sounds an octave below its written notes, louder on each bar's first beat.
            if (note != Rest)
                track.Bell(beat * Beat, note - 12, beat % 3 == 0 ? 0.7f : 0.55f, seconds: 2);
            // Ticks halfway through every beat, rests included, and loudest after the third.
            track.Hiss((beat + 0.5f) * Beat, 0.09f, 6000, beat % 3 == 2 ? 0.05f : 0.025f, attack: 0.02f);
        }

        track.Echo(Beat * 1.5f, 0.28f);
    }
}
