/*
 * Shows the counters kept by Profile and lets the player change name and avatar. OnEnable
 * refreshes the counters and drops unfinished input, so the page opens with both change buttons
 * disabled. The handlers for typing and selecting enable them, and OnChangeName and OnChangeAvatar
 * pass the result to Profile.
 */
namespace Lumarra;

/// <summary>The player's statistics, name and picture.</summary>
public sealed class UIProfilePage : Component
{
    /// <summary>The name of the selection frame below each avatar.</summary>
    public const string Selector = "Selector";

    /// <summary>
    /// The counter labels are optional: OnEnable writes through Live and skips one that isn't
    /// there.
    /// </summary>
    public Label? pavilionVisted;
    public Label? puzzleSolved;
    public Label? droidAcquired;
    public Label? questCompleted;
    public Label? raceWon;
    public TextField changeNameInputField = null!;
    public Button changeNameButton = null!;
    public Button changeAvatarButton = null!;
    public Image[] avatars = [];

    private Texture? selectedAvatar;

    protected override void OnEnable()
    {
        pavilionVisted.Live?.Text = Profile.PavilionExplored.ToString();
        puzzleSolved.Live?.Text = Profile.PuzzleCompleted.ToString();
        droidAcquired.Live?.Text = Profile.DroidAcquired.ToString();
        questCompleted.Live?.Text = Profile.QuestsCompleted.ToString();
        raceWon.Live?.Text = Profile.RaceWon.ToString();

        changeNameInputField.Text = "";
        changeNameButton.Interactive = false;
        OnSelectAvatar(null);
    }

    public void OnChangeNameValueChanged(string text) => changeNameButton.Interactive = !string.IsNullOrWhiteSpace(text);

    public void OnChangeName()
    {
        Profile.SetName(changeNameInputField.Text);
        changeNameInputField.Text = "";
    }

    /// <summary>
    /// Null clears the selection: no frame matches and the button is disabled. An image without a
    /// texture also leaves the button disabled, though its frame lights up.
    /// </summary>
    public void OnSelectAvatar(Image? avatar)
    {
        selectedAvatar = avatar?.Texture;
        changeAvatarButton.Interactive = selectedAvatar is not null;
        foreach (Image each in avatars)
        {
            Utils.findChildByName(each.Entity, Selector)?.SetActive(each == avatar);
        }
    }

    public void OnChangeAvatar()
    {
        if (selectedAvatar is not null)
        {
            // The picture is handed over as JPEG data, not as a texture.
            Profile.SetImage(selectedAvatar.ToJpeg());
        }
    }
}
