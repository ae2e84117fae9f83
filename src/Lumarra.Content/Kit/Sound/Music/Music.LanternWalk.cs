/*
 * Writes a slow piece in A minor for the radio, starting from pad, bass and hand drum and adding
 * shaker and marimba in lit. The tune passes between pluck, flute and keys until a single bar of
 * Am closes it. The 37 bars at 90 beats a minute take about 98.7 seconds, and 2.5 more ring out.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song LanternWalk()
    {
        const string Theme = """
            A4 - C5 D5 E5 - - D5 | D5 E5 D5 B4 G4 - - - | F4 - A4 B4 C5 - B4 A4   | B4 - G#4 - E4 - - - |
            A4 - C5 D5 E5 - A5 - | G5 - E5 D5 B4 - D5 - | C5 D5 C5 A4 B4 C5 B4 G4 | A4 - - - - - . .
            """;
        const string Bridge = """
            F5 - - E5 D5 - A4 -  | B4 - D5 - G5 - - F5 | E5 - - D5 C5 - G4 - | A4 - C5 - F5 - - E5 |
            D5 - F5 - A5 - G5 F5 | E5 - - - C5 - A4 -  | B4 - A4 - B4 - E5 - | G#4 - B4 - E5 - - -
            """;

        // The hand drum names two pitches, because "x" would give only the instrument's home
        // pitch.
        var dusk = new Passage("Am G F E Am G F,G Am")
            .With(Pad, 0.24f, "* *")
            .With(Bass, 0.34f, "1 - - 5 1 - - .")
            .With(HandDrum, 0.3f, "A2 E4 . E4 A2 . E4 . | A2 E4 . E4 A2 A2 E4 E4", pan: -0.25f);
        var lit = dusk
            .With(Shaker, 0.17f, "x . o o x . o . x . o o x . o o", pan: 0.45f)
            .With(Marimba, 0.24f, "1 5 8 5 3 5 8 5", pan: 0.35f);
        // Over Esus4 the marimba's degree 3 becomes A, since that chord's second interval is 5;
        // the E after it brings G sharp.
        var bridge = lit.Over("Dm G C F Dm Am Esus4 E");

        return new Song("music/lantern-walk", 90,
            dusk.Over("Am Am F E").With(Bell, 0.2f, "8 5 3 . | 1 - . .", pan: 0.3f),
            dusk.With(Pluck, 0.9f, Theme),
            bridge.With(Flute, 0.44f, Bridge),
            lit.With(Pluck, 0.75f, Theme, pan: -0.15f).With(Flute, 0.26f, Theme, pan: 0.15f),
            bridge.With(Keys, 0.5f, Bridge).With(Bell, 0.13f, Bridge, pan: -0.3f, octave: 1),
            new Passage("Am").With(Pad, 0.28f, "*").With(Bass, 0.34f, "1").With(Pluck, 0.7f, "A3 E4 A4 C5 E5 A5 - -"))
        { Room = 0.65f };
    }
}
