/*
 * Composes a looping track of 24 bars of 3.2 s, 76.8 s in all. Compose lays the accompaniment bar
 * by bar, then the two melodies from bars 8 and 16. The echoes come last, because Echo repeats
 * only what the buffer already holds.
 */
using static Duskwall.Tools.Sounds.Voices;

namespace Duskwall.Tools.Sounds;

/// <summary>A slow desert evening in A minor: eight bars bare, eight with the tune, eight with its answer.</summary>
internal static class Music
{
    private const double Beat = 0.8;
    private const double Bar = 4 * Beat;
    private const int Bars = 24;

    /// <summary>
    /// One chord a bar, as MIDI notes: the first feeds the bass, the rest the pad. The eight chords
    /// go round three times.
    /// </summary>
    private static readonly int[][] Chords =
    [
        [45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62],
        [45, 57, 60, 64], [38, 57, 62, 65], [41, 57, 60, 64], [40, 55, 59, 64],
    ];

    private static readonly int[] Picking = [1, 2, 3, 2, 0, 3, 2, 3];

    /// <summary>
    /// Beats count from the section's start; staying below 32 keeps each note's start within its
    /// eight bars.
    /// </summary>
    private static readonly (double Beat, int Note)[] Tune =
    [
        (0, 76), (2.5, 74), (3, 72), (4, 69), (7, 72), (8, 76), (9.5, 79), (11, 76), (12, 74),
        (16, 76), (18.5, 79), (19, 81), (20, 77), (22, 74), (24, 72), (25.5, 76), (27, 72), (28, 71),
    ];

    private static readonly (double Beat, int Note)[] Answer =
    [
        (0, 81), (3, 79), (4, 77), (6, 76), (8, 79), (10.5, 76), (11, 72), (12, 74), (14, 71),
        (16, 72), (18, 76), (20, 74), (23, 69), (24, 72), (26, 69), (28, 67), (30, 71),
    ];

    public static Track Compose()
    {
        var track = new Track(Bars * Bar, loops: true);
        for (var bar = 0; bar < Bars; bar++)
        {
            Accompany(track, bar * Bar, Chords[bar % Chords.Length], withDrum: bar >= 8);
        }

        Play(track, 8 * Bar, Tune);
        Play(track, 16 * Bar, Answer);
        return track.Echo(0.75 * Beat, 0.28).Echo(0.071, 0.25);
    }

    private static void Accompany(Track track, double start, int[] chord, bool withDrum)
    {
        track.Add(start, 1.5 * Bar, Bass(chord[0], 1.1), 0.55).Add(start + 2.5 * Beat, Bar, Bass(chord[0], 0.5), 0.25);
        foreach (var note in chord[1..])
        {
            // Both lengths must match so that the swell ends at zero; the extra quarter bar
            // overlaps the next chord.
            track.Add(start, 1.25 * Bar, Pad(note, 1.25 * Bar), 0.07);
        }

        foreach (var (eighth, voice) in Picking.Index())
        {
            // The bass note is plucked an octave up, 45 as 57.
            var note = chord[voice] + (voice == 0 ? 12 : 0);
            track.Add(start + eighth * Beat / 2, 2, Pluck(note, 0.38), eighth % 2 == 0 ? 0.2 : 0.13);
        }

        // Thuds fall on beats 0 and 2, with noise just before beats 1 and 3.
        for (var beat = 0; withDrum && beat < 4; beat += 2)
        {
            track.Add(start + beat * Beat, 0.4, Blip(120, 52, 0.07), 0.4).Add(start + (beat + 0.95) * Beat, 0.1, Breath(0.1, 0.55), 0.08);
        }
    }

    private static void Play(Track track, double start, (double Beat, int Note)[] melody)
    {
        foreach (var (beat, note) in melody)
        {
            track.Add(start + beat * Beat, 4, Pluck(note, 0.8), 0.3);
        }
    }
}
