/*
 * Writes a piece for the radio as text patterns over rows of chords. The groove in bounce is
 * extended into verse and chorus, and stays reusable because With and Over return copies. At 120
 * beats a minute a bar lasts 2 seconds, so the 45 bars take 90 seconds, and 2.5 more ring out.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song ElectronHop()
    {
        // The line break counts as a space, so only "|" divides bars. One after the last bar would
        // add an empty bar, which Notation.Bars rejects.
        const string Verse = """
            B4 . B4 D5 - B4 G4 - | A4 . A4 D5 - A4 F#4 -  | G4 . G4 B4 - E5 D5 B4 | C5 - - - E5 - D5 C5 |
            B4 . B4 D5 - B4 G5 - | F#5 . F#5 E5 - D5 A4 - | E5 - D5 C5 - E5 G5 E5 | D5 - - - - - . .
            """;
        const string Chorus = """
            G5 - - E5 - - G5 - | F#5 - - D5 - - A5 -  | F#5 - - D5 - B4 D5 F#5 | G5 - F#5 - E5 - . . |
            E5 - - C5 - - E5 - | F#5 - - A5 - - F#5 - | G5 - D5 - E5 - B4 -    | C5 - E5 - D5 - F#5 -
            """;

        var bounce = new Passage("G D Em C G D C D")
            .With(Keys, 0.34f, ". * . * . * . *")
            .With(SynthBass, 0.42f, "1 . 8 1 . 1 8 .")
            .With(Kick, 0.5f, "x x x x")
            .With(Hat, 0.2f, ". x . x . x o x", pan: 0.35f);
        var verse = bounce.With(Clap, 0.26f, ". x . x").With(Lead, 0.36f, Verse);
        // The pad plays twice a bar to catch both chords of "G,Em" and "C,D", since the chord is
        // looked up at a note's start.
        var chorus = bounce.Over("C D Bm Em Am D G,Em C,D")
            .With(Clap, 0.26f, ". x . x")
            .With(Pad, 0.22f, "* *")
            .With(Pluck, 0.2f, "1 5 8 10 8 5 8 5", pan: -0.45f)
            .With(Lead, 0.34f, Chorus)
            .With(Bell, 0.16f, Chorus, pan: 0.3f, octave: 1);
        var breather = new Passage("G D Em C G D C D").With(Pad, 0.3f, "*").With(Bass, 0.34f, "1").With(Marimba, 0.7f, Verse);

        return new Song("music/electron-hop", 120,
            bounce.Over("G D Em C"),
            verse,
            chorus,
            breather.With(Shaker, 0.2f, "o x o x o x o x", pan: 0.35f),
            verse.With(Bell, 0.15f, ". . 8 5", pan: -0.4f),
            chorus,
            new Passage("G").With(Pad, 0.3f, "*").With(SynthBass, 0.4f, "1 .").With(Lead, 0.34f, "G5 - - .").With(Crash, 0.14f, "x"))
        { Room = 0.35f };
    }
}
