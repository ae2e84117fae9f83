/*
 * Lets the message of a shout command be edited: Init copies it into the text field, and
 * UpdateCommand stores the field's text as typed.
 */
namespace Lumarra;

public sealed class ShoutCommandUI : CommandUI
{
    public TextField message = null!;

    private NpcShout Shout => (NpcShout)Command!;

    public override void Init(NpcCommand cmd, CommandGoupUI parent)
    {
        base.Init(cmd, parent);
        message.Text = Shout.message;
    }

    public override NpcCommand UpdateCommand()
    {
        Shout.message = message.Text;
        return Shout;
    }
}
