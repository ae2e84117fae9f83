/*
 * Builds a form of four questions, each with three faces, and a free text field, all reporting to
 * one UIHappinessMeter on the root. Answers reach the meter as they are given; Send then calls its
 * OnSubmit and destroys the page. Only the first question is required, since its vote alone
 * unlocks Send.
 */
namespace Lumarra.Content;

/// <summary>The satisfaction vote. Spawn a new one each time, as nothing resets its controls.</summary>
public static class VotePage
{
    public const string Template = "HappinessMeter";

    public static void Build(Entity root)
    {
        var meter = root.Add<UIHappinessMeter>();
        PageFrame page = root.Page("Your opinion", width: 680).ClosedBy(() => root.Destroy());

        Button send = page.Footer.PrimaryButton("Send", meter.OnSubmit, Icons.Send);
        send.Interactive = false;
        send.Clicked.Add(() => Audio.Play(Sounds.Success));
        // Keep this the last listener: it destroys the root, which holds the meter whose OnSubmit
        // the same click calls.
        send.Clicked.Add(() => root.Destroy());

        Question(page.Body, "The game overall", vote =>
        {
            meter.onOverAllAppVote(vote);
            send.Interactive = true;
        });
        Question(page.Body, "Ease of use", meter.OnUserFriendlyVote);
        Question(page.Body, "Look and feel", meter.OnOverallLookFeelVote);
        Question(page.Body, "Menus and navigation", meter.OnMenusNavigationVote);
        page.Body.TextField("Anything to add?", TextFieldKind.Lines, maxLength: 1000).Height(96).Changed.Add(meter.OnFeebackText);
    }

    private static void Question(Entity body, string key, Action<int> onVote)
    {
        Entity row = body.Card().AsRow(8).Pad(new Insets(16, 8)).Named(key + " row");
        var group = row.Add<ToggleGroup>();
        row.Label(key, TextStyle.Strong).Grow();
        Face(UIHappinessMeter.VoteType.Sad, Icons.Sad, Theme.Danger);
        Face(UIHappinessMeter.VoteType.Normal, Icons.Neutral, Theme.Gold);
        Face(UIHappinessMeter.VoteType.Happy, Icons.Happy, Theme.Good);

        void Face(UIHappinessMeter.VoteType vote, Sprite icon, Color color)
        {
            Entity face = row.Shape(Theme.Well).Entity.Named($"{key}: {vote}").Size(68, 52);
            face.Icon(icon, 34, color).At(Anchor.Center);
            face.AsToggle(group).Changed.Add(on =>
            {
                // Picking another face in the group also turns the old one off. Without this test,
                // going from Sad to Happy would report Sad again as well as Happy.
                if (on)
                {
                    onVote((int)vote);
                }
            });
        }
    }
}
