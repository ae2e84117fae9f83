/*
 * Builds the profile page by adding a UIProfilePage to the root and handing it the controls it
 * works on: five figures, a name field, the avatars and two buttons. The builder only lays out and
 * connects; the component's handlers act when a button is clicked or the text changes. Closing is
 * passed in, so the caller decides what becomes of the page.
 */
namespace Lumarra.Content;

/// <summary>The player's statistics, name and picture.</summary>
public static class ProfilePage
{
    public const string Template = "ProfilePage";

    private const int MaxNameLength = 24;
    private const int AvatarSize = 92;

    public static UIProfilePage Build(Entity root, Action close)
    {
        var profile = root.Add<UIProfilePage>();
        PageFrame page = root.Page("Profile", width: 900).ClosedBy(close);

        Entity statistics = page.Body.Grid(columns: 5, cellHeight: 132);
        profile.pavilionVisted = Statistic(statistics, Icons.Pavilion, "Pavilions explored");
        profile.puzzleSolved = Statistic(statistics, Icons.Puzzle, "Puzzles solved");
        profile.droidAcquired = Statistic(statistics, Icons.Robot, "Robots acquired");
        profile.questCompleted = Statistic(statistics, Icons.Quest, "Quests completed");
        profile.raceWon = Statistic(statistics, Icons.Trophy, "Races won");

        Entity name = page.Body.Card().AsRow();
        profile.changeNameInputField = name.TextField("New name", maxLength: MaxNameLength).Grow();
        profile.changeNameInputField.Changed.Add(profile.OnChangeNameValueChanged);
        profile.changeNameButton = name.PrimaryButton("Change name", profile.OnChangeName, Icons.Edit);

        Entity picture = page.Body.Card();
        Entity choices = picture.Row().Centered();
        // Entity names count from 1 but the array from 0: avatars[0] is the entity "Avatar 1". The
        // order is that of Portraits.Presets.
        profile.avatars = [.. Portraits.Presets.Select((portrait, i) => Avatar(choices, profile, portrait).Named($"Avatar {i + 1}"))];
        Entity actions = picture.Row().Align(Anchor.Right);
        profile.changeAvatarButton = actions.PrimaryButton("Change picture", profile.OnChangeAvatar, Icons.Camera);

        profile.changeNameButton.Clicked.Add(() => Audio.Play(Sounds.Success));
        profile.changeAvatarButton.Clicked.Add(() => Audio.Play(Sounds.Success));
        return profile;
    }

    /// <summary>
    /// Returns just the figure's label, which reads "0" until the component writes to it; the icon
    /// and caption stay out of its reach.
    /// </summary>
    private static Label Statistic(Entity grid, Sprite icon, string caption)
    {
        Entity card = grid.Card().AsColumn(4).Pad(new Insets(10, 16, 10, 8));
        Entity figure = card.Row(10).Centered().Height(52);
        figure.Icon(icon, 36, Theme.Accent);
        card.Label(caption, TextStyle.Caption).Centered().Grow();
        return figure.Text("0", TextStyle.Title);
    }

    private static Image Avatar(Entity row, UIProfilePage profile, Texture portrait)
    {
        Image avatar = row.Picture(null, AvatarSize, AvatarSize, Theme.CardRadius);
        avatar.Texture = portrait;
        // The lambda captures this very image, so the component is told which picture was clicked
        // without needing an index.
        avatar.Entity.AsButton(() => profile.OnSelectAvatar(avatar));
        // The outline's entity takes its name from the component's own constant. Keep using the
        // constant, so that both sides agree on the name.
        avatar.Entity.Outline(Theme.Text, 4).Named(UIProfilePage.Selector);
        return avatar;
    }
}
