/*
 * Writes the loop for the robots' race: a galloping groove with a theme and a chase laid over it
 * in turn. The 44 bars at 144 beats a minute last about 73.3 seconds, with no ring-out since
 * IsLoop is set. The last bar and the first are both on F, which carries the harmony over the
 * join.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song GrandCircuit()
    {
        const string Theme = """
            C5 . C5 F5 - - A5 - | Bb5 - A5 F5 - - D5 -  | C5 . C5 F5 - A5 G5 F5  | G5 - - - - - . . |
            C5 . C5 F5 - - A5 - | Bb5 - A5 F5 - - D5 F5 | G5 - Eb5 G5 E5 - C5 E5 | F5 - - - - - . .
            """;
        const string Chase = """
            A4 - D5 - F5 - E5 D5 | D5 - - F5 - - Bb4 - | A4 - C5 - F5 - G5 A5 | G5 - - E5 - - C5 - |
            A4 - D5 - F5 - G5 A5 | Bb5 - - F5 - - D5 - | D5 - G5 - B4 - D5 F5 | E5 - G5 - C5 D5 E5 G5
            """;

        // The snare's fourth bar is a fill in sixteenths. It comes twice in eight bars, and in the
        // four-bar opening it leads straight into the theme.
        var gallop = new Passage("F Bb F C F Bb Eb,C F")
            .With(Bass, 0.46f, "1 . 5 1 1 . 5 8")
            .With(Pluck, 0.34f, ". * . * . * . *", pan: -0.3f)
            .With(Kick, 0.52f, "x . . o x . . .")
            .With(Snare, 0.38f, ". x . x | . x . x | . x . x | . . . . x . . o . o x . x o x x")
            .With(Hat, 0.2f, "x . o o x . o o x . o o x . o o", pan: 0.35f);
        var theme = gallop.With(Brass, 0.5f, Theme).With(Crash, 0.14f, "x | . | . | . | . | . | . | .", pan: -0.3f);
        // Built from gallop, not theme, so the chase carries neither the brass tune nor the crash.
        var chase = gallop.Over("Dm Bb F C Dm Bb G7 C").With(Pad, 0.22f, "*");

        return new Song("music/grand-circuit", 144,
            gallop.Over("F F Eb C"),
            theme,
            chase.With(Lead, 0.38f, Chase),
            theme.With(Bell, 0.2f, Theme, pan: 0.3f, octave: 1),
            chase.With(Marimba, 0.8f, Chase).With(Brass, 0.22f, "3 | 5", pan: 0.3f),
            theme.With(Lead, 0.22f, Theme, pan: 0.3f, octave: -1))
        { IsLoop = true, Room = 0.3f };
    }
}
