/*
 * Assembles a song of five eight-bar sections: two verses on vibes, a bridge on clarinet, a verse
 * with both, and a quiet stretch of guitar. Two accompaniments share the same drums: Stroll plays
 * in the first and last sections, and Walk, with a busier bass and an added guitar, in the three
 * between.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;

namespace BrassAlley.Game.Art;

/// <summary>The shop: a laid-back swing in F. The tune passes round the band, then rests for eight bars.</summary>
internal static class ShopSwing
{
    private const string VerseChords = "F6 | D7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F6";
    private const string BridgeChords = "Cm7 | F7 | Bbmaj7 | Bbm6 | Am7 | Dm7 | G7 | C7";
    private const string RestChords = "Bbmaj7 | Am7 | Gm7 | Fmaj7 | Bbmaj7 | Am7 D7 | Gm7 | C7";

    /// <summary>
    /// Holds seven bars, not eight, and ends with a bar line, so it has to be joined to one of the
    /// endings below before it fits the eight chords.
    /// </summary>
    private const string Verse = """
        A4 C5 . D5! - - C5 A4? | F#4 - A4 C5 - - . . | Bb4 D5 . F5! - - D5 Bb4? | G4 - A4 G4 - - . . |
        . E5 - C5 E5 - G5! E5? | F#5 - D5 A4 - - C5 - | Bb4 - D5 - E5 D5? Bb4 G4 |
        """;

    /// <summary>
    /// The last notes, G4 G#4, climb by half steps to the A4 that opens the verse, so this ending
    /// suits a verse followed by another; ClosedEnding settles on F4 instead.
    /// </summary>
    private const string OpenEnding = "A4 - - - . . G4 G#4?";
    private const string ClosedEnding = "F4 - - - - - . .";

    private const string Bridge = """
        G4 - - Bb4 - - D5 - | C5 - - A4 - - . . | F4 - A4 - D5 - F5 - | Db5 - - - - - . . |
        C5 - - E5 - - C5 - | A4 - - F4 - - . A4 | B4 - D5 - F5 - E5 D5 | C5 - - - - - . .
        """;

    private const string Noodle = """
        . . . F4 A4 F4 D4 - | E4 - - - . . . . | . . . D4 F4 D4 Bb3 - | C4 - - - . . . . |
        . . . F4 A4 C5 D5 - | C5 - A4 - F#4 - A4 - | G4 - - - . . D4 F4 | E4 - G4 - Bb4 - . .
        """;

    /// <summary>
    /// Must stay above Stroll and Walk. Static fields are set in the order written, so further down
    /// it would still be null when they spread it, and the class would fail to initialise.
    /// </summary>
    private static readonly Line[] Brushes =
    [
        new(Ride, "o . o o? o . o o?", 0.4f, Pan: 0.35f),
        new(Brush, "o? o o? o | o? . o . o? . o o?", 0.45f, Pan: -0.2f),
        new(Kick, "o . o? .", 0.45f),
    ];

    private static readonly Line[] Stroll =
    [
        .. Brushes,
        new(UprightBass, "1 - 5 - | 1 - 5 / | 1 - 5 - | 1 3 5 / | 1 - 5 - | 1 - 3 / | 1 / 1 / | 1 - 5 /", 0.55f),
        new(Keys, "x - . x? - - . . | . . x - . . x? -", 0.5f, Pan: -0.35f),
    ];

    private static readonly Line[] Walk =
    [
        .. Brushes,
        new(UprightBass, "1 3 5 / | 1 5 3 / | 1 3 5 / | 8 5 3 / | 1 3 5 / | 1 5 3 / | 1 5 1 / | 1 3 5 /", 0.55f),
        new(Guitar, "x? . x . x? . x .", 0.34f, Pan: 0.45f),
        new(Keys, ". x - - . . . . | x - - x? - - . .", 0.38f, Pan: -0.35f),
    ];

    public static Song Song => new(tempo: 104, Levels.CalmMusic,
        new(VerseChords, [.. Stroll, new(Vibes, Verse + OpenEnding, 0.6f, Pan: 0.1f)]),
        new(VerseChords, [.. Walk, new(Vibes, Verse + ClosedEnding, 0.6f, Pan: 0.1f)]),
        new(BridgeChords, [.. Walk, new(Clarinet, Bridge, 0.7f, Pan: -0.1f)]),
        new(VerseChords,
        [
            .. Walk,
            new(Vibes, Verse + ClosedEnding, 0.48f, Pan: 0.2f),
            new(Clarinet, Verse + ClosedEnding, 0.42f, Pan: -0.2f) { Transpose = -12 },
        ]),
        new(RestChords, [.. Stroll, new(Guitar, Noodle, 0.7f, Pan: 0.25f)]))
    { Swing = 0.64f };
}
