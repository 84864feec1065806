/*
 * Builds the named effects, each a short Track into which voices are mixed at a start, a length
 * and an optional gain. All makes new tracks on each call, and Run lays out the sounds made of
 * several notes. Master later sets each track's overall level, so the gains here only balance
 * layers within one sound.
 */
using static Duskwall.Tools.Sounds.Voices;

namespace Duskwall.Tools.Sounds;

/// <summary>The sound effects, pitched to agree with the music's A minor.</summary>
internal static class Effects
{
    public static IEnumerable<(string Name, Track Track)> All() =>
    [
        ("button_default", new Track(0.14).Add(0, 0.14, Blip(440, 700, 0.028))),
        ("button_default_down", new Track(0.12).Add(0, 0.12, Blip(420, 240, 0.022))),
        ("button_default_up", new Track(0.12).Add(0, 0.12, Blip(330, 620, 0.02))),
        ("button_upgrade", Run(0.3, 0.045, note => Pluck(note, 0.06), 72, 79).Add(0, 0.1, Blip(220, 130, 0.025))),
        ("panel_open", new Track(0.3).Add(0, 0.18, Breath(0.18, 0.2), 1.4).Add(0.07, 0.2, Blip(260, 600, 0.05), 0.6)),
        ("panel_close", new Track(0.26).Add(0, 0.15, Breath(0.15, 0.14), 1.6).Add(0.04, 0.2, Blip(520, 220, 0.045), 0.6)),
        ("notification", Run(0.8, 0.11, note => Bell(note, 0.13), 76, 81)),
        ("notification_loss", Run(0.9, 0.14, note => Pluck(note, 0.16), 64, 60, 57)),
        ("cash_gain_pop", new Track(0.14).Add(0, 0.14, Blip(500, 1300, 0.024))),
        ("cash_gain_collect", Run(0.4, 0.05, note => Bell(note, 0.06), 84, 91)),
        ("cash_gain_special", Run(0.9, 0.06, note => Bell(note, 0.11), 76, 79, 84, 88).Echo(0.12, 0.25)),
        ("chest_open", Run(1.1, 0.07, note => Bell(note, 0.16), 69, 72, 76, 81, 88).Add(0, 0.25, Blip(170, 70, 0.06), 2)),
        ("card_level_up", Run(1.1, 0.085, note => Pluck(note, 0.18), 60, 64, 67, 72, 76, 79).Echo(0.13, 0.25)),
    ];

    /// <summary>
    /// Note n starts at n * step: with a step of 0.07, five notes start at 0, 0.07, 0.14, 0.21 and
    /// 0.28 s. Each gets the whole track's length, and Add drops what passes the end.
    /// </summary>
    private static Track Run(double seconds, double step, Func<int, Voice> instrument, params int[] notes) =>
        notes.Index().Aggregate(new Track(seconds), (track, note) => track.Add(note.Index * step, seconds, instrument(note.Item)));
}
