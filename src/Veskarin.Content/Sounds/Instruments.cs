/*
 * Builds each voice by adding Track's Tone and Hiss layers onto the strip it is given, and returns
 * that strip so calls can be chained. Crack is made of Thud and Knock, and Chime of Bell. Because
 * Track rescales the finished clip to a fixed peak, a gain here only balances one layer against
 * the others in the same clip.
 */
namespace Veskarin.Content;

/// <summary>The few voices from which every sound of the game is made.</summary>
public static class Instruments
{
    extension(Track track)
    {
        /// <summary>Knuckles on a plank: a tick and the uneven overtones of a wooden bar.</summary>
        public Track Knock(float at, float hertz, float gain = 1) => track
            .Tone(at, 0.16f, hertz, gain, to: hertz * 0.92f).Tone(at, 0.07f, hertz * 2.76f, gain * 0.45f)
            .Tone(at, 0.03f, hertz * 5.4f, gain * 0.2f).Hiss(at, 0.02f, 2200, gain * 0.35f);

        // The tone falls an octave while it fades: 110 Hz ends at 55 Hz, under noise centred on
        // 440 Hz.
        public Track Thud(float at, float hertz, float gain = 1) =>
            track.Tone(at, 0.28f, hertz, gain, to: hertz * 0.5f).Hiss(at, 0.12f, hertz * 4, gain * 0.5f);

        public Track Clink(float at, float hertz, float gain = 1) => track
            .Tone(at, 0.22f, hertz, gain).Tone(at, 0.15f, hertz * 2.32f, gain * 0.5f)
            .Tone(at, 0.08f, hertz * 3.9f, gain * 0.3f).Hiss(at, 0.01f, 5000, gain * 0.3f);

        /// <summary>Wood giving way: one sharp report and splinters after it.</summary>
        public Track Crack(float at, float hertz)
        {
            track.Hiss(at, 0.09f, hertz * 9, 1.4f, to: hertz * 4).Thud(at, hertz * 0.5f, 0.8f);
            // Seconds after the report. The last knock ends at 0.3 + 0.16 = 0.46, so a clip needs
            // about half a second. More than eight entries would turn the gain below negative.
            float[] splinters = [0.035f, 0.06f, 0.11f, 0.15f, 0.23f, 0.3f];
            // Pitch cycles through 2.6, 2.05 and 1.5 times hertz while gain drops from 0.5 to
            // 0.15.
            for (var i = 0; i < splinters.Length; i++)
                track.Knock(at + splinters[i], hertz * (2.6f - i % 3 * 0.55f), 0.5f - i * 0.07f);
            return track;
        }

        public Track Bell(float at, int note, float gain = 1, float seconds = 1.2f) => track
            .Tone(at, seconds, Track.Note(note), gain).Tone(at, seconds * 0.6f, Track.Note(note) * 2, gain * 0.35f)
            .Tone(at, seconds * 0.25f, Track.Note(note) * 4.07f, gain * 0.12f);

        /// <summary>Bells one after another.</summary>
        public Track Chime(float gap, params int[] notes)
        {
            // Starts at the clip's beginning. The last bell needs (count - 1) * gap + 1.2 seconds.
            for (var i = 0; i < notes.Length; i++)
                track.Bell(i * gap, notes[i]);
            return track;
        }

        /// <summary>A soft plucked string.</summary>
        public Track Pluck(float at, int note, float gain = 1, float seconds = 1.6f)
        {
            for (var n = 1; n <= 4; n++)
                track.Tone(at, seconds / n, Track.Note(note) * n, gain / (n * n), attack: 0.006f);
            return track;
        }

        /// <summary>A slow, slightly beating swell.</summary>
        public Track Pad(float at, float seconds, int note, float gain) => track
            .Tone(at, seconds, Track.Note(note), gain, attack: seconds * 0.3f)
            .Tone(at, seconds, Track.Note(note) * 1.003f, gain * 0.6f, attack: seconds * 0.35f);

        public Track Whoosh(float seconds, float from, float to) =>
            track.Hiss(0, seconds, from, to: to, attack: seconds * 0.35f);

        public Track Birdsong(float at, float hertz, int chirps, float gain)
        {
            // Chirps alternately rise and fall, with 0.03 seconds of silence between them.
            for (var i = 0; i < chirps; i++)
                track.Tone(at + i * 0.13f, 0.1f, hertz, gain, to: hertz * (i % 2 == 0 ? 1.3f : 0.85f), attack: 0.02f);
            return track;
        }
    }
}
