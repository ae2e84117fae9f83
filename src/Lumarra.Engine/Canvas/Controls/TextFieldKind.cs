namespace Lumarra.Engine;

public enum TextFieldKind
{
    Line,

    /// <summary>Wraps, and Enter starts a new line.</summary>
    Lines,

    /// <summary>Shown as dots, and never copied to the clipboard.</summary>
    Password,

    /// <summary>Takes no white space.</summary>
    Email,

    Digits,

    /// <summary>Digits, a sign and a decimal point.</summary>
    Number,
}
