/*
 * Holds the score of the two music loops as text and plays it through the instruments of Band.
 * Diner and Stroll each pass their length, bar count and parts to a Score and return its mix,
 * which SoundBank hands to Mastering.Loop. In the melodies each bar is eight steps: a note, a dash
 * or a dot. Chords go one to a bar, so a chord string needs as many names as the score has bars.
 */
using static SizzleStreet.Content.Sounds.Band;

namespace SizzleStreet.Content.Sounds;

/// <summary>The two loops: a swinging diner tune for the restaurant, and an easy stroll for the shop.</summary>
internal static class Music
{
    /// <summary>
    /// Sets both the Score's length and the clip's length in SoundBank.Entries. Mastering.Loop
    /// copies the mix without trimming it, so the two must agree. Over 32 bars this makes 1.875
    /// seconds a bar.
    /// </summary>
    public const float DinerSeconds = 60;
    public const float StrollSeconds = 52;

    /// <summary>
    /// Sixteen chords, not counting the bar line. The space at the end keeps the last C apart from
    /// the bridge's first F when the strings are joined.
    /// </summary>
    private const string DinerVerseChords = "C C F F C Am D7 G7 | C C7 F Fm C A7 G7 C ";
    private const string DinerBridgeChords = "F F C C D7 D7 G G7 ";
    /// <summary>
    /// 16 + 8 + 8 chords fill the 32 bars. The last eight close on G7 where the verse closes on C,
    /// which pulls the ear back to the C of the first bar when the loop restarts.
    /// </summary>
    private const string DinerChords = DinerVerseChords + DinerBridgeChords + "C C7 F Fm C A7 G7 G7";

    private const string DinerCall = """
        E5 G5 .  E5 G5 A5 G5 .  | E5 -  C5 D5 E5 -  .  .  | F5 A5 .  F5 A5 C6 A5 .  | F5 -  D5 E5 F5 -  .  .
        G5 -  E5 G5 C6 -  G5 .  | A5 -  E5 C5 E5 -  .  .  | D5 F#5 A5 F#5 D5 . E5 F#5 | G5 - .  G4 A4 B4 C5 D5
        """;

    /// <summary>
    /// The accidentals follow the chords of bars 9 to 16: Bb5 over C7, Ab5 over Fm, C#5 over A7.
    /// Change a chord there and its bar of melody has to change too.
    /// </summary>
    private const string DinerAnswer = """
        E5 G5 .  E5 G5 A5 G5 .  | E5 -  G5 A5 Bb5 - .  .  | A5 C6 .  A5 C6 D6 C6 .  | Ab5 - F5 G5 Ab5 - .  .
        G5 -  E5 G5 C6 -  B5 Bb5 | A5 - E5 C#5 E5 - .  .  | D5 E5 F5 G5 .  B4 D5 .  | C5 -  -  .  .  .  .  .
        """;

    private const string DinerBridge = """
        A4 -  -  C5 F5 -  E5 D5 | C5 -  A4 -  -  -  .  .  | G4 -  -  C5 E5 -  D5 C5 | G5 -  E5 -  -  -  .  .
        F#5 - -  E5 D5 -  A4 -  | C5 -  D5 -  F#5 - A5 -  | G5 -  -  D5 B4 -  D5 -  | F5 -  D5 -  B4 -  G4 .
        """;

    /// <summary>
    /// Differs from DinerAnswer only in its last two bars, where the run G4 A4 B4 C5 D5 climbs to
    /// the E5 that opens DinerCall.
    /// </summary>
    private const string DinerTurn = """
        E5 G5 .  E5 G5 A5 G5 .  | E5 -  G5 A5 Bb5 - .  .  | A5 C6 .  A5 C6 D6 C6 .  | Ab5 - F5 G5 Ab5 - .  .
        G5 -  E5 G5 C6 -  B5 Bb5 | A5 - E5 C#5 E5 - .  .  | D5 E5 F5 G5 .  A5 B5 .  | G5 .  .  G4 A4 B4 C5 D5
        """;

    private const string StrollChords = """
        F Am Bb C7 F Dm Gm C7 | F Am Bb Bbm F Dm C7 F | Bb C Am Dm Gm Gm C C7
        """;

    private const string StrollTheme = """
        A5 -  -  G5 F5 -  C5 -  | E5 -  -  -  .  C5 E5 G5 | F5 -  -  D5 Bb4 - D5 -  | C5 -  -  -  .  .  F5 G5
        A5 -  -  C6 A5 -  F5 -  | D5 -  F5 -  A5 -  -  .  | Bb5 - -  A5 G5 -  D5 -  | E5 -  G5 -  -  -  .  .
        A5 -  -  G5 F5 -  C5 -  | E5 -  -  -  .  E5 A5 C6 | D6 -  -  Bb5 F5 - Bb5 - | Db6 - -  -  Bb5 - .  .
        A5 -  C6 -  A5 -  F5 -  | D5 -  F5 A5 -  -  F5 -  | G5 -  -  E5 C5 -  E5 -  | F5 -  -  -  -  .  .  .
        """;

    private const string StrollBridge = """
        D5 F5 .  Bb5 . F5 D5 .  | E5 G5 .  C6 .  G5 E5 .  | C5 E5 .  A5 .  G5 E5 .  | F5 -  D5 .  A4 -  .  .
        Bb4 D5 . G5 .  A5 Bb5 . | A5 G5 .  D5 -  .  .  .  | C5 E5 .  G5 .  A5 G5 .  | E5 .  C5 .  D5 E5 F5 G5
        """;

    /// <summary>
    /// The four tunes are eight bars each and enter at bars 0, 8, 16 and 24, so they neither
    /// overlap nor leave a gap. The last is doubled by brass an octave lower, at half the
    /// frequency. Digits in the bass pattern are chord degrees as Chord.Degree counts them.
    /// </summary>
    public static Signal Diner() => new Score(DinerSeconds, bars: 32, swing: .28f)
        .Melody(0, Marimba, .5f, DinerCall)
        .Melody(8, Marimba, .5f, DinerAnswer)
        .Melody(16, Clarinet, .42f, DinerBridge)
        .Melody(24, Marimba, .42f, DinerTurn)
        .Melody(24, (hertz, seconds) => Brass(hertz / 2, seconds), .26f, DinerTurn)
        .Accompany(Piano, .12f, "G3", ". . x . . x . x", DinerChords)
        .Accompany(Bass, .25f, "F2", "1 - 3 - 5 - 6 5", DinerChords)
        .Drum(Kick(), .38f, "X...X...X...X..x")
        .Drum(Snare(), .3f, "..X...X...X...X...X...X...X..xXx")
        .Drum(HiHat(), .16f, "X.XxX.Xx")
        .Drum(Cymbal(), .1f, "X".PadRight(64, '.'))
        .Mix;

    /// <summary>
    /// The theme's 16 bars and the bridge's 8 make up the 24, at about 2.17 seconds a bar.
    /// </summary>
    public static Signal Stroll() => new Score(StrollSeconds, bars: 24, swing: 0)
        .Melody(0, Flute, .36f, StrollTheme)
        .Melody(16, Marimba, .5f, StrollBridge)
        .Accompany(Guitar, .16f, "A3", "x . . x . . x .", StrollChords)
        .Accompany(Marimba, .07f, "F4", ". 5 3 . 8 5 . 3", StrollChords)
        .Accompany(Bass, .26f, "F2", "1 - - 5 5 - - 1", StrollChords)
        .Drum(Kick(), .32f, "X..xX..x")
        .Drum(Foley.Knock(820), .14f, "X..X..X...X..X..")
        .Drum(Shaker(), .2f, "XxxxXxXx")
        .Mix;
}
