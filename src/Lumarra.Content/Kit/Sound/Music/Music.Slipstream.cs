/*
 * Writes the ship race's loop in three layers: engine, then drive with the drums, then climb with
 * other chords and the brass tune. They are separate copies, so engine can return without kick and
 * snare as a quieter passage. The 44 bars at 150 beats a minute last 70.4 seconds, and the closing
 * B7 pulls back to the opening E minor.
 */
using static Lumarra.Content.Drums;
using static Lumarra.Content.Instruments;

namespace Lumarra.Content;

public static partial class Music
{
    private static Song Slipstream()
    {
        const string Theme = """
            E5 - - B4 - - E5 F#5 | G5 - F#5 - E5 - B4 - | C5 - - E5 - - G5 - | F#5 - - - D5 - A4 - |
            E5 - - B4 - - E5 F#5 | G5 - A5 - B5 - G5 -  | E5 - - G5 - - E5 - | D#5 - - - F#5 - - -
            """;
        const string Climb = """
            G5 - - - E5 - G5 - | A5 - - - F#5 - A5 - | B5 - - A5 - - G5 -   | G5 - F#5 - E5 - - - |
            A5 - - E5 - - C5 - | G5 - - E5 - - C5 E5 | F#5 - - - B4 - D#5 - | F#5 - A5 - B5 - - -
            """;

        var engine = new Passage("Em Em C D Em Em C B")
            .With(SynthBass, 0.45f, "1 1 8 1 1 8 1 8")
            .With(Pluck, 0.22f, "1 5 8 5 10 8 5 8 1 5 8 5 10 8 5 3", pan: -0.4f)
            .With(Hat, 0.2f, "o o x o o o x o o o x o o o x o", pan: 0.35f);
        // The crash line spans eight bars to mark only a passage's start. In the four-bar opening,
        // Song.Repeated drops the notes past the end.
        var drive = engine
            .With(Kick, 0.6f, "x x x x")
            .With(Snare, 0.42f, ". x . x | . x . x | . x . x | . . x . . o x x")
            .With(Crash, 0.15f, "x | . | . | . | . | . | . | .", pan: -0.3f);
        var climb = drive.Over("C D G Em Am C B B7").With(Pad, 0.26f, "*").With(Brass, 0.46f, Climb);

        return new Song("music/slipstream", 150,
            drive.Over("Em Em C D"),
            drive.With(Lead, 0.4f, Theme),
            climb,
            engine.With(Pad, 0.3f, "*").With(Bell, 0.45f, Theme),
            drive.With(Lead, 0.38f, Theme).With(Brass, 0.26f, Theme, pan: 0.3f, octave: -1),
            climb.With(Lead, 0.2f, Climb, pan: 0.3f, octave: -1))
        { IsLoop = true, Room = 0.35f };
    }
}
