namespace Lumarra;

/// <summary>A list of texts above a field in which to write another.</summary>
public abstract class ChatPage<T> : SocialList<T> where T : class
{
    public TextField input = null!;
    public Button sendBtn = null!;

    /// <summary>A row grows by so much for each further line, of so many Latin letters, that its text is likely to need.</summary>
    public int lineHeight = 26;
    public int lettersPerLine = 44;

    protected abstract void Send(SocialController client, string text);

    protected override void OnUpdate()
    {
        // The field lets go of the keyboard on Return; take it back for the next line.
        if (input.Interactive && Input.Raw(Key.Enter).Released && TrySend())
        {
            input.Focus();
        }
    }

    protected bool TrySend()
    {
        if (!ConfigFile.CheckInternetConnection() || !SocialController.Connected || SocialUi.Client is not { } client)
        {
            ServerAlerts.Show(ServerAlerts.NoConnection);
            return false;
        }

        if (string.IsNullOrWhiteSpace(input.Text))
        {
            return false;
        }

        Send(client, input.Text);
        input.Text = "";
        return true;
    }

    protected int HeightFor(string? text)
    {
        const char FirstWideLetter = '\u2E80';
        int letters = 0;
        foreach (char letter in text ?? "")
        {
            letters += letter >= FirstWideLetter ? 2 : 1;
        }

        return itemHeight + lineHeight * (Math.Max(0, letters - 1) / lettersPerLine);
    }
}
