/*
 * Writes the menu's loop, which grows from a calm pad, pluck and bass to a walking beat under the
 * same flute theme. The 28 bars at 92 beats a minute last about 73 seconds and end on A, which
 * leads back to the opening D.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song OpenGates()
    {
        const string Theme = """
            F#4 - A4 - D5 - C#5 B4 | A4 - - E4 A4 - - -  | B4 - A4 F#4 D4 - F#4 A4 | G4 - - - - - . . |
            F#4 - A4 - D5 - E5 F#5 | E5 - - C#5 A4 - - - | B4 - D5 B4 G4 - A4 B4   | A4 - - - - - . .
            """;
        // Named pitches don't follow a change of chords, so this tune belongs to the row given to
        // Over below: the sixth bar's G5 is the seventh of A7.
        const string Answer = """
            B4 - D5 - G5 - F#5 E5 | E5 - - - C#5 - A4 -  | A4 - C#5 - F#5 - E5 C#5 | D5 - - - B4 - - - |
            G4 - B4 - E5 - D5 B4  | C#5 - E5 - A5 - G5 - | F#5 - - - D5 - E5 F#5   | E5 - - - - - . .
            """;

        // Degree 10 is the third an octave up; octave: -1 then lowers the whole pluck line by 12
        // semitones.
        var calm = new Passage("D A Bm G D A G A")
            .With(Pad, 0.3f, "*")
            .With(Pluck, 0.26f, "1 5 8 5 10 5 8 5", pan: -0.35f, octave: -1)
            .With(Bass, 0.36f, "1 - - 1");
        var walking = calm
            .With(Kick, 0.4f, "x . . o x . . .")
            .With(Rim, 0.16f, ". x . x", pan: 0.2f)
            .With(Shaker, 0.2f, "o x o x o x o x", pan: 0.4f);

        return new Song("music/open-gates", 92,
            calm.Over("D Gmaj7 D Asus4,A").With(Bell, 0.22f, "8 . 5 . | 3 - . .", pan: 0.3f),
            calm.With(Flute, 0.5f, Theme),
            walking.Over("G A F#m Bm Em A7 D Asus4,A").With(Keys, 0.6f, Answer),
            walking.With(Flute, 0.5f, Theme).With(Bell, 0.2f, Theme, pan: 0.3f, octave: 1))
        { IsLoop = true, Room = 0.6f };
    }
}
