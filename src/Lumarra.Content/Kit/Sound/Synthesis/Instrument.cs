namespace Lumarra.Content;

/// <summary>A timbre with its envelope.</summary>
/// <param name="strike">Given a note's frequency, makes its signal: a function that is called once per sample with the time.</param>
public sealed class Instrument(Envelope envelope, Func<float, Func<float, float>> strike)
{
    /// <summary>The lowest note of the octave in which the instrument plays chords and their degrees.</summary>
    public string Home { get; init; } = "G3";

    /// <param name="pitch">In semitones; 60 is middle C.</param>
    public float[] Play(float pitch, float heldSeconds) => Tape.Record(envelope, heldSeconds, strike(Notation.Hertz(pitch)));
}
