/*
 * Assembles a song of three eight-bar sections: verse on organ, bridge on flute, verse on brass.
 * Clav chords play in the verses and keys in the bridge, while the bongos enter at the bridge and
 * stay to the end.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;

namespace BrassAlley.Game.Art;

/// <summary>Out on the street and over the dojo's map: a strutting funk in G minor.</summary>
internal static class StreetFunk
{
    private const string VerseChords = "Gm7 | C7 | Gm7 | C7 | Gm7 | C7 | Ebmaj7 D7 | Gm7";
    private const string BridgeChords = "Ebmaj7 | Dm7 | Cm7 | Bbmaj7 | Ebmaj7 | Dm7 | Cm7 | D7";

    /// <summary>
    /// Bars 4, 7 and 8 are cut into eight steps and the others into sixteen, so a step in those
    /// three lasts twice as long. Count the steps when editing a bar, since one too many shifts the
    /// notes after it off the beat.
    /// </summary>
    private const string Verse = """
        G4 - . Bb4 . . C5 . D5! - - C5 . . Bb4 . | C5 - . G4 - - . . . . . . . . F4 F#4 |
        G4 - . Bb4 . . C5 . D5! - - F5 . . D5 . | E5 - - C5 - - . . |
        G5! - . F5 . . D5 . F5 - - D5 . . C5 . | Bb4 - . C5 - - G4 - - - . . . . . . |
        G4 Bb4 D5 - C5 A4 F#4 A4 | G4 - - . . . . .
        """;

    private const string Bridge = """
        G5 - - - . D5 Eb5 G5 | F5 - - - A4 - C5 - | Eb5 - - - . Bb4 C5 Eb5 | D5 - - - - - . . |
        G5 - - - . G5 Bb5 G5 | A5 - - F5 - - D5 - | Eb5 - G5 - Eb5 D5 C5 Bb4 | A4 - - - D5 - . .
        """;

    /// <summary>
    /// Clap has four steps to the others' sixteen, so its stroke on step 4 falls on their step 13,
    /// together with the snare's second full stroke.
    /// </summary>
    private static readonly Line[] Rhythm =
    [
        new(Kick, "o . . o? . . . . o . o . . . . .", 1f),
        new(Snare, ". . . . o . . o? . . . . o . . .", 0.5f),
        new(Clap, ". . . o", 0.7f, Pan: -0.2f),
        new(Hat, "o . o? o? o . o? . o . o? o? o . o! .", 0.6f, Pan: 0.35f),
        new(ElectricBass, "1! - . 1 . . 8 . 1 - . 5 . 7 8 . | 1! - . 1 . . 5 . 1 - . . 5 . / -", 0.4f),
    ];

    private static readonly Line Chop = new(Clav, ". . x . . x? . x . . x . . x? x .", 0.5f, Pan: -0.45f);
    private static readonly Line Bongos = new(Tom, ". . . . . . D4? . . . G3 G3? . . D4? .", 0.22f, Pan: 0.5f);

    public static Song Song => new(tempo: 108, Levels.LivelyMusic,
        new(VerseChords, [.. Rhythm, Chop, new(Organ, Verse, 0.6f, Pan: 0.1f)]),
        new(BridgeChords, [.. Rhythm, Bongos, new(Keys, "x - - x? - - - -", 0.45f, Pan: -0.35f), new(Flute, Bridge, 0.42f)]),
        new(VerseChords, [.. Rhythm, Chop, Bongos, new(Brass, Verse, 0.72f, Pan: 0.1f)]));
}
