/*
 * Fills a row from the bot's script: the options of the row found under the line's payload become
 * buttons, and the line is then offered to FollowUp, which goes on if there are none.
 */
namespace Lumarra;

/// <summary>A line of the chat bot's, with the answers that it offers.</summary>
public sealed class UIChatbotChatItem : UIPrivateChatItem
{
    public Button[] buttons = [];

    public override void Setup(ChatPrivateTextMsg msg)
    {
        base.Setup(msg);
        ChatBot? bot = ChatBot.Instance.Live;
        List<string> options = bot?.GetData(msg.payload)?.options ?? [];
        foreach ((int index, Button button) in buttons.Index())
        {
            button.Entity.SetActive(index < options.Count);
            if (options.ElementAtOrDefault(index) is not { } option)
            {
                continue;
            }

            button.GetInChildren<Label>(includeInactive: true)!.Text = ChatBot.Translate(option);
            // A row is set up again for other lines, so the earlier handler must go, or one tap
            // would send two answers.
            button.Clicked.Clear();
            button.Clicked.Add(() => bot!.Next(option, 0));
        }

        bot?.FollowUp(msg);
    }
}
