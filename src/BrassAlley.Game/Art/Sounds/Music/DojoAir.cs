/*
 * Assembles a song of three eight-bar sections: the air on zither, a bridge on flute, and the air
 * again on flute with a marimba an octave below. Each section pairs a row of chords with the lines
 * played over it, and row and tune are written to the same number of bars. Song builds a new
 * object at each read; SoundLibrary keeps the one it reads.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;

namespace BrassAlley.Game.Art;

/// <summary>The dojo: a five-note air on D for zither and flute, over big slow drums.</summary>
internal static class DojoAir
{
    private const string VerseChords = "Dm | Dm7 | Bbmaj7 | Csus2 | Dm | F | Gsus4 Am7 | Dm";
    private const string BridgeChords = "F | Csus2 | Dm7 | Am7 | Bbmaj7 | F | Gsus2 | Asus4";

    private const string Verse = """
        D5 - - C5 A4 - C5 D5 | F5 - D5 C5 D5 - - - | A4 - - G4 F4 - G4 A4 | G4 - - - - - . . |
        D5 - - C5 A4 - C5 D5 | F5 - G5 A5 F5 - D5 C5 | D5 - C5 - A4 G4 A4 C5 | D5 - - - - - . .
        """;

    private const string Bridge = """
        A5 - - - G5 A5 F5 - | G5 - - - D5 - - - | F5 - - G5 F5 D5 C5 D5 | A4 - - - - - . . |
        D5 - F5 - A5 - - G5 | A5 - C6 - A5 G5 F5 - | G5 - - A5 G5 - D5 - | A4 - - - - - . .
        """;

    private static readonly Line[] Rhythm =
    [
        new(Tom, "D2! . . D2? A2 . . . | D2! . . D2? A2 . A2? A2?", 0.8f),
        new(Woodblock, ". . A5 . . . A5 D6? | . . A5 . . A5? D5 .", 0.3f, Pan: 0.45f),
        new(Shaker, ". o . o? . o . o?", 0.4f, Pan: -0.3f),
        new(UprightBass, "1 - - - 1? - 5 -", 0.45f),
        new(Strings, "x", 0.2f),
    ];

    private static readonly Line Ripple = new(Zither, "1 5 8 5? 3 5? 8 5?", 0.28f, Pan: -0.4f);
    /// <summary>
    /// Seven empty bars are spelled out so that the gong sounds on the first of the eight alone; a
    /// one-bar line would strike in each bar, as the shaker does.
    /// </summary>
    private static readonly Line Opening = new(Gong, "D3 | . | . | . | . | . | . | .", 0.25f, Pan: 0.3f);

    public static Song Song => new(tempo: 92, Levels.CalmMusic,
        new(VerseChords, [.. Rhythm, Opening, new(Zither, Verse, 0.72f, Pan: 0.15f)]),
        new(BridgeChords, [.. Rhythm, Ripple, new(Flute, Bridge, 0.36f, Pan: 0.1f)]),
        new(VerseChords,
        [
            .. Rhythm,
            Ripple,
            new(Flute, Verse, 0.35f, Pan: 0.1f),
            new(Marimba, Verse, 0.3f, Pan: 0.4f) { Transpose = -12 },
        ]));
}
