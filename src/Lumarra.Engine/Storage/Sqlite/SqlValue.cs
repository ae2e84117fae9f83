/*
 * Implicit conversions let callers pass plain values to a statement, with two flags recording the
 * kind.
 */
namespace Lumarra.Engine;

/// <summary>A statement's parameter: an integer, a real number, a text, or null.</summary>
public readonly struct SqlValue
{
    private SqlValue(double number, bool isReal, string? text, bool isText) => (Number, IsReal, Text, IsText) = (number, isReal, text, isText);

    /// <summary>
    /// A double holds every int exactly, so integers lose nothing here.
    /// </summary>
    internal double Number { get; }

    internal bool IsReal { get; }

    internal string? Text { get; }

    internal bool IsText { get; }

    public static implicit operator SqlValue(int value) => new(value, false, null, false);

    public static implicit operator SqlValue(float value) => new(value, true, null, false);

    /// <summary>
    /// Null also sets IsText; only a null Text marks it.
    /// </summary>
    public static implicit operator SqlValue(string? value) => new(0, false, value, true);
}
