/*
 * Turns one line of mixed text into segments ordered as drawn, from left to right. Segments loops
 * over the line: AddPlainText takes what has no table row, then the row found next decides between
 * neutrals, vowel marks and letters. Right-to-left pieces go in at index 0, while left-to-right
 * pieces go in after the group growing at the left edge and so keep their order. The state only
 * moves forward, so an instance shapes its line once.
 */
using static Lumarra.CharSetControl.charLinkAndDirection;

namespace Lumarra;

public sealed partial class CharSetControl
{
    /// <summary>Reads one line in typing order and lays it down from right to left: whatever comes later goes in further left.</summary>
    private sealed class LineShaper(CharSetControl table, string line)
    {
        private const string NumberSeparators = ".,:/+-\u060C";

        private readonly List<strIndex> segments = [];
        private int position;

        // How many segments at the left edge form the left-to-right group that is still growing.
        private int groupSize;
        private bool inRightToLeft;
        private bool previousJoins;

        public List<strIndex> Segments()
        {
            // Without letters nothing is reordered or mirrored, so "(12)" comes back as one
            // unchanged segment.
            if (!HasLetter())
            {
                return [new strIndex(line, leftToRight: true, line.Length, 0)];
            }

            while (position < line.Length)
            {
                AddPlainText();
                // AddPlainText has passed over whatever has no row, so a missing row here means
                // that the line has ended.
                if (table.RowAt(line, position) is not { } row)
                {
                    break;
                }

                if (row.Has(noDirection))
                {
                    AddNeutrals();
                }
                else if (row.Has(WidthLess))
                {
                    AddRightToLeft(row.sChar, 1);
                }
                else
                {
                    AddLetter(row);
                }
            }
            return segments;
        }

        private bool HasLetter() =>
            Enumerable.Range(0, line.Length).Any(i => table.RowAt(line, i) is { } row && !row.Has(WidthLess) && !row.Has(noDirection));

        private void AddPlainText()
        {
            int start = position;
            while (position < line.Length && table.RowAt(line, position) == null)
            {
                position++;
            }

            // After right-to-left text a run starts a new group at the left edge; after plain text
            // and neutrals it continues the old one.
            if (position == start || inRightToLeft)
            {
                groupSize = 0;
            }

            if (position == start)
            {
                return;
            }

            segments.Insert(groupSize++, new strIndex(line[start..position], leftToRight: true, position - start, start));
            inRightToLeft = previousJoins = false;
        }

        private void AddLetter(arCharSet letter)
        {
            int next = position + letter.charSize;
            // Looks past vowel marks only to find the next letter; position moves by the letter
            // alone, so the marks still get segments of their own.
            while (HasAt(next, WidthLess))
            {
                next++;
            }

            // In U+0628 U+0627 the first letter takes its initial form and the second its final
            // one. The second links only to the right, so a letter after it starts afresh.
            bool joinsRight = letter.Has(RightLinked) && previousJoins;
            bool joinsLeft = letter.Has(LeftLinked) && HasAt(next, RightLinked);
            string form = (joinsRight, joinsLeft) switch
            {
                (false, false) => letter.nChar,
                (true, false) => letter.rChar,
                (false, true) => letter.lChar,
                (true, true) => letter.rlChar,
            };
            AddRightToLeft(form, letter.charSize);
            previousJoins = letter.Has(LeftLinked);
        }

        private void AddRightToLeft(string form, int size)
        {
            segments.Insert(0, new strIndex(form, leftToRight: false, size, position));
            inRightToLeft = true;
            position += size;
        }

        private void AddNeutrals()
        {
            // A single space before a joining letter already counts as right-to-left, even after
            // Latin text.
            inRightToLeft |= HasAt(position + 1, RightLinked);
            int start = position, leftToRightRun = 0;
            while (table.RowAt(line, position) is { } row && row.Has(noDirection))
            {
                string form = inRightToLeft && row.nChar != NoForm ? row.nChar : row.sChar;
                // After a letter, "12:30" goes in at 0, 1, 2, 3 and 4 and so reads left to right;
                // a following space goes in at 0 and restarts the count.
                if (inRightToLeft && !row.Has(numbers) && !SeparatesDigits(position))
                {
                    AddRightToLeft(form, 1);
                    leftToRightRun = 0;
                }
                else
                {
                    segments.Insert(groupSize + leftToRightRun++, new strIndex(form, leftToRight: true, 1, position++));
                }
            }

            if (groupSize > 0)
            {
                // Each neutral is one character and one segment, so the characters read equal the
                // segments added.
                groupSize += position - start;
            }

            previousJoins = false;
        }

        // Keeps "1.5" and "12:30" in one piece.
        private bool SeparatesDigits(int index) =>
            NumberSeparators.Contains(line[index]) && index > 0 && HasAt(index - 1, numbers) && HasAt(index + 1, numbers);

        /// <summary>
        /// RowAt slices the line, so index may equal line.Length but not exceed it.
        /// </summary>
        private bool HasAt(int index, charLinkAndDirection flags) => table.RowAt(line, index)?.Has(flags) ?? false;
    }
}
