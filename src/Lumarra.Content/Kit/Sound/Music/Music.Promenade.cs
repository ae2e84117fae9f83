/*
 * Writes a swung stroll for the radio, in which a marimba theme and a flute bridge take turns over
 * one rhythm section. The 53 bars at 112 beats a minute take about 113.6 seconds, and 2.5 more
 * ring out.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song Promenade()
    {
        const string Theme = """
            E5 G5 . E5 C5 - D5 E5 | . C5 A4 - - - . .      | F5 A5 . F5 D5 - E5 F5 | . D5 B4 - G4 - . . |
            E5 G5 . E5 C5 - D5 E5 | A5 - G5 E5 - C5 D5 E5 | F5 - E5 C5 D5 - B4 D5 | C5 - - - . . . .
            """;
        // The C#5 in the seventh bar falls in the half where "C,A7" has moved on to A7, whose
        // third it is.
        const string Bridge = """
            A4 - C5 F5 - - E5 F5  | G5 - D5 - B4 - . .    | G4 - B4 E5 - - D5 E5 | E5 - C5 - A4 - . . |
            F5 - E5 D5 - A4 C5 D5 | D5 - B4 G4 - B4 D5 F5 | E5 - G5 - E5 - C#5 - | D5 - F5 - D5 - B4 -
            """;

        var stroll = new Passage("C Am7 Dm7 G7 C Am7 F,G C")
            .With(Keys, 0.34f, "* - . * - . . . | . . * . . * - .", pan: -0.2f)
            .With(Bass, 0.42f, "1 - . 1 5 - 1 .")
            .With(Kick, 0.36f, "x . x .")
            .With(Rim, 0.18f, ". x . x", pan: 0.2f)
            .With(Hat, 0.16f, "x . x o x . x o", pan: 0.4f);
        var theme = stroll.With(Marimba, 0.72f, Theme, pan: 0.1f);
        var bridge = stroll.Over("F G Em7 Am Dm7 G7 C,A7 Dm7,G7").With(Flute, 0.42f, Bridge).With(Pad, 0.16f, "* *");

        // Swing delays the off-beats while the patterns stay written straight: half a beat in, the
        // shift is 0.7 / 3 * 0.5, about 0.117 beats or 0.06 seconds here.
        return new Song("music/promenade", 112,
            stroll.Over("C Am7 Dm7 G7"),
            theme,
            theme.With(Flute, 0.24f, "3 - | 5 3", pan: -0.3f),
            bridge,
            theme.With(Bell, 0.14f, Theme, pan: 0.4f, octave: 1),
            bridge.With(Marimba, 0.24f, ". 5 8 . . 5 8 10", pan: 0.4f),
            theme.With(Flute, 0.26f, Theme, pan: -0.2f),
            new Passage("Cmaj7").With(Keys, 0.4f, "*").With(Bass, 0.42f, "1").With(Marimba, 0.6f, "C5 E5 G5 C6 - - - -"))
        { Swing = 0.7f, Room = 0.35f };
    }
}
