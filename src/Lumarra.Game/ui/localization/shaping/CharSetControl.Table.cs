using static Lumarra.CharSetControl.charLinkAndDirection;

namespace Lumarra;

public sealed partial class CharSetControl
{
    private const string DivineName = "\u0627\u0644\u0644\u0647";
    private const string NoForm = "\0";
    private const charLinkAndDirection BothLinked = RightLinked | LeftLinked;

    // Earlier rows win, which lets ligatures go before their single letters.
    private readonly List<arCharSet> mCharSet = [];

    // Unicode lists the forms of successive letters one after another; this is the next one to hand out.
    private int uniindex;

    [Flags]
    public enum charLinkAndDirection
    {
        NotLinkable = 0,

        /// <summary>Joins the letter typed before it.</summary>
        RightLinked = 2,

        /// <summary>Joins the letter typed after it.</summary>
        LeftLinked = 4,

        /// <summary>A vowel mark, which letters join across.</summary>
        WidthLess = 8,

        /// <summary>Takes the direction of its surroundings.</summary>
        noDirection = 16,
        numbers = 32,
    }

    private void BuildTable()
    {
        AddFixed(DivineName, NotLinkable, "\uFDF2");
        AddFixed("\u0621", NotLinkable, "\u0621");

        uniindex = 0xFEF5;
        foreach (char alef in "\u0622\u0623\u0625\u0627")
        {
            AddLetter("\u0644" + alef, RightLinked);
        }

        uniindex = 0xFE81;
        const string joinRightOnly = "\u0622\u0623\u0624\u0625\u0627\u0629\u062F\u0630\u0631\u0632\u0648\u0649";
        for (char letter = '\u0622'; letter <= '\u064A'; letter++)
        {
            if (letter is <= '\u063A' or >= '\u0641')
            {
                AddLetter(letter.ToString(), joinRightOnly.Contains(letter) ? RightLinked : BothLinked);
            }
        }

        // Letters that none of our languages uses are keyed by their isolated form, and only keep the forms in step.
        uniindex = 0xFB50;
        AddLetters("\uFB50", RightLinked);
        AddLetters("\uFB52\u067E\uFB5A\uFB5E\uFB62\u0679\uFB6A\uFB6E\uFB72\uFB76\u0686\uFB7E", BothLinked);
        AddLetters("\uFB82\uFB84\uFB86\u0688\u0698\u0691", RightLinked);
        AddLetters("\u06A9\u06AF\uFB96\uFB9A", BothLinked);
        AddLetters("\u06BA\uFBA0", RightLinked);
        uniindex = 0xFBA4;
        AddLetters("\u06C0", RightLinked);
        AddLetters("\u06C1\u06BE", BothLinked);
        AddLetters("\u06D2\u06D3", RightLinked);
        uniindex = 0xFBFC;
        AddLetters("\u06CC", BothLinked);

        AddFixed("\u061F", NotLinkable, "\u061F");
        foreach (char digit in "0123456789")
        {
            AddFixed(digit.ToString(), noDirection | numbers, digit.ToString());
        }

        foreach (var (sign, mirrored) in "()?;".Zip(")(\u061F\u061B"))
        {
            AddFixed(sign.ToString(), noDirection, mirrored.ToString());
        }

        foreach (char mark in "\u064E\u064B\u064F\u064C\u0651\u0650\u064D\u0652")
        {
            AddFixed(mark.ToString(), WidthLess, NoForm);
        }

        foreach (char sign in " ,.:\u060C_&^%$#@!~\\\"+-*/=")
        {
            AddFixed(sign.ToString(), noDirection, NoForm);
        }

        const string tatweel = "\u0640";
        mCharSet.Add(new arCharSet(tatweel, tatweel, tatweel, tatweel, tatweel, BothLinked));
    }

    private void AddFixed(string key, charLinkAndDirection flags, string form) =>
        mCharSet.Add(new arCharSet(key, NoForm, NoForm, NoForm, form, flags));

    private void AddLetters(string letters, charLinkAndDirection flags)
    {
        foreach (char letter in letters)
        {
            AddLetter(letter.ToString(), flags);
        }
    }

    private void AddLetter(string key, charLinkAndDirection flags)
    {
        string isolated = NextForm(), final = NextForm();
        var (initial, medial) = flags == BothLinked ? (NextForm(), NextForm()) : (NoForm, NoForm);
        mCharSet.Add(new arCharSet(key, initial, final, medial, isolated, flags));

        string NextForm() => ((char)uniindex++).ToString();
    }

    /// <summary>The row that starts at a position, or none for plain text and past the end.</summary>
    private arCharSet? RowAt(ReadOnlySpan<char> text, int position)
    {
        var rest = text[position..];
        foreach (var row in mCharSet)
        {
            if (!rest.StartsWith(row.sChar))
            {
                continue;
            }

            bool opensLongerWord = row.sChar == DivineName && RowAt(rest, row.charSize)?.Has(RightLinked) == true;
            if (!opensLongerWord)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>A letter, ligature or sign with its initial, final, medial and isolated forms.</summary>
    public sealed record arCharSet(string sChar, string lChar, string rChar, string rlChar, string nChar, charLinkAndDirection Direction)
    {
        public int charSize => sChar.Length;

        public bool Has(charLinkAndDirection flags) => comparEnum(Direction, flags);
    }
}
