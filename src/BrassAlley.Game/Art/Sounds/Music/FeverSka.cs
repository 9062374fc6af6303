/*
 * Assembles a song of four eight-bar sections: verse, verse, bridge, verse. One rhythm runs
 * through them, its bass written in chord degrees so that the same line fits either row of chords.
 * The top changes: brass, then brass with marimba an octave up, then vibes over brass stabs, and
 * at last brass in octaves with claps.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;

namespace BrassAlley.Game.Art;

/// <summary>Fever: the shop's band at a gallop, in the same key, with brass on top and the organ off the beat.</summary>
internal static class FeverSka
{
    private const string VerseChords = "F | Dm | Gm | C | F | Dm | Bb C | F";
    private const string BridgeChords = "Bb | C | Am | Dm | Bb | G7 | C | C7";

    private const string Verse = """
        F4 . A4 C5 . C5 D5 C5 | A4 - . F4 D4 - . . | G4 . Bb4 D5 . D5 F5 D5 | C5 - . G4 E4 - . . |
        F4 . A4 C5 . C5 F5! E5 | D5 - A4 - F5 - D5 - | D5 . Bb4 D5 E5 . C5 E5 | F5! - - . F4 . . .
        """;

    private const string Bridge = """
        D5 - - F5 - - D5 - | E5 - - G5 - - E5 - | C5 - E5 - A5 - G5 E5 | F5 - - D5 - - . . |
        D5 - - F5 - - Bb5 - | B5 - - G5 - - F5 - | E5 . E5 . G5 . E5 . | C5 D5 E5 G5 Bb5 - . .
        """;

    /// <summary>
    /// Patterns are one or four bars long, so they come out even over eight. Steps share their bar
    /// equally: the snare's plain bars have four and its fill has eight, so strokes 2 and 4 of the
    /// one fall where steps 3 and 7 of the other do.
    /// </summary>
    private static readonly Line[] Rhythm =
    [
        new(Kick, "o o o o", 0.9f),
        new(Snare, ". o . o | . o . o | . o . o | . . o . . o? o o", 0.6f),
        new(Hat, "o? o! o? o! o? o! o? o!", 0.6f, Pan: 0.35f),
        new(ElectricBass, "1 . 3 . 5 . 3 . | 1 . 1 3 5 . 8 / | 1 . 5 . 1 . 5 . | 1 . 3 . 5 . 3 /", 0.4f),
        new(Organ, ". x . x . x . x", 0.4f, Pan: -0.4f),
    ];

    private static readonly Line Crash = new(Cymbal, "o | . | . | . | . | . | . | .", 0.3f, Pan: -0.3f);

    public static Song Song => new(tempo: 156, Levels.LivelyMusic,
        new(VerseChords, [.. Rhythm, Crash, new(Brass, Verse, 0.6f)]),
        new(VerseChords, [.. Rhythm, new(Brass, Verse, 0.55f), new(Marimba, Verse, 0.35f, Pan: 0.4f) { Transpose = 12 }]),
        new(BridgeChords, [.. Rhythm, Crash, new(Vibes, Bridge, 0.55f), new(Brass, "x . . x . . . .", 0.4f, Pan: 0.3f)]),
        new(VerseChords,
        [
            .. Rhythm,
            new(Clap, ". o . o", 0.7f, Pan: 0.2f),
            new(Brass, Verse, 0.52f, Pan: 0.15f),
            new(Brass, Verse, 0.35f, Pan: -0.25f) { Transpose = -12 },
        ]));
}
