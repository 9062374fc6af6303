/*
 * Assembles a song of four eight-bar sections: the guitar tune an octave down, the tune at pitch,
 * a bridge led by brass, and the tune again with brass an octave below the guitar. Organ stabs
 * mark the chords in the verses and drop out in the bridge, where a second guitar line plays
 * chords in their place.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;

namespace BrassAlley.Game.Art;

/// <summary>Fights: a twanging surf guitar in E minor over a driving bass, answered by the brass.</summary>
internal static class ShowdownSurf
{
    private const string VerseChords = "Em | Em | C | B7 | Em | Am | C B7 | Em";
    private const string BridgeChords = "Am | Em | Am | Em | C | G | F#7 | B7";

    /// <summary>
    /// The closing B3 D4 D#4 runs up into the E4 that starts the verse, so a repeat follows on
    /// smoothly.
    /// </summary>
    private const string Verse = """
        E4! - - G4 - - B4 - | A#4 B4 G4 E4 - - . . | E4! - - G4 - - C5 - | B4 A4 F#4 D#4 - - . . |
        E4! - - G4 - - B4 - | E5 - - C5 - - A4 - | G4 - E4 G4 F#4 - D#4 F#4 | E4 - - - . B3 D4 D#4
        """;

    private const string Bridge = """
        A4 - - - C5 - E5 - | G5 - - E5 - - B4 - | A4 - - - C5 - E5 D5 | B4 - - - - - . . |
        C5 - - - E5 - G5 - | D5 - - B4 - - G4 - | A#4 - - C#5 - - E5 - | D#5 - - - B4 . B4 .
        """;

    /// <summary>
    /// The tom rests for three bars, each written as a single dot; its fourth is cut into sixteen
    /// steps, so the fill from E3 down to E2 takes up the second half alone.
    /// </summary>
    private static readonly Line[] Rhythm =
    [
        new(Kick, "o . . . o o? . .", 1f),
        new(Snare, ". . o o? . . o .", 0.65f),
        new(Hat, "o o? o o? o o? o o?", 0.6f, Pan: 0.35f),
        new(Tom, ". | . | . | . . . . . . . . E3 E3? B2 B2? G2 G2? E2 .", 0.5f, Pan: -0.2f),
        new(ElectricBass, "1! 1 1 1! 1 1 5 1 | 1! 1 1 1! 1 1 5 /", 0.3f),
    ];

    private static readonly Line Stabs = new(Organ, "x . . x . . . . | . . x . . x - .", 0.36f, Pan: -0.4f);

    public static Song Song => new(tempo: 148, Levels.LivelyMusic,
        new(VerseChords, [.. Rhythm, Stabs, new(TwangGuitar, Verse, 0.55f, Pan: 0.1f) { Transpose = -12 }]),
        new(VerseChords, [.. Rhythm, Stabs, new(TwangGuitar, Verse, 0.55f, Pan: 0.1f)]),
        new(BridgeChords,
        [
            .. Rhythm,
            new(Ride, "o o o o", 0.5f, Pan: -0.3f),
            new(TwangGuitar, "x - - x? - - x? -", 0.36f, Pan: 0.4f),
            new(Brass, Bridge, 0.72f, Pan: -0.1f),
        ]),
        new(VerseChords,
        [
            .. Rhythm,
            Stabs,
            new(TwangGuitar, Verse, 0.5f, Pan: 0.25f),
            new(Brass, Verse, 0.38f, Pan: -0.25f) { Transpose = -12 },
        ]));
}
