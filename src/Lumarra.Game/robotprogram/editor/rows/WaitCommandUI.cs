/*
 * Edits the duration of a wait command as text, written and parsed in the invariant culture so
 * that 1.5 reads back alike under any system language.
 */
using System.Globalization;

namespace Lumarra;

public sealed class WaitCommandUI : CommandUI
{
    public TextField time = null!;

    private NpcWait Pause => (NpcWait)Command!;

    public override void Init(NpcCommand cmd, CommandGoupUI parent)
    {
        base.Init(cmd, parent);
        ShowTime();
    }

    /// <summary>A text that is no number leaves the time as it was.</summary>
    public override NpcCommand UpdateCommand()
    {
        if (float.TryParse(time.Text, CultureInfo.InvariantCulture, out float seconds) && float.IsFinite(seconds))
        {
            Pause.time = seconds;
        }

        // Puts the stored time back in the field, so a rejected entry such as "abc" does not stay
        // visible.
        ShowTime();
        return Pause;
    }

    private void ShowTime() => time.Text = Pause.time.ToString(CultureInfo.InvariantCulture);
}
