/*
 * Builds the popups for server events as entity trees and wires their buttons to the handlers of
 * the component on each root. Both public builders go the same way: a hidden root, the component,
 * a panel framed as a page, a picture, then footer buttons stored in the component's fields for it
 * to use later. The smaller notices share one helper, and the leaderboard borrows the e-mail
 * account notice from here. The two default pictures are drawn in code and kept in static
 * properties, so popups built later reuse the same sprites.
 */
namespace Lumarra.Content;

/// <summary>The popups of server events. Each is given inactive, and opened by its component's <c>Show</c>.</summary>
public static class EventPopups
{
    private const float PictureWidth = 592, PictureHeight = 296;

    /// <summary>
    /// Drawn on first use and then kept, so a change made to this sprite would show in each popup
    /// that uses it.
    /// </summary>
    private static Sprite InvitationArt => field ??= Art(Palette.Teal, Icons.Podium);

    private static Sprite WinnerArt => field ??= Art(Palette.Coral, Icons.Trophy);

    public static UIServerEvent Invitation(Entity? parent = null)
    {
        var root = new Entity("ServerEvent", parent).Hidden();
        var popup = root.Add<UIServerEvent>();
        // The panel has to be set before Frame, which builds the page inside it.
        popup.panel = root.Child("Panel");
        PageFrame page = Frame(popup.panel, "Special event", popup.Close);
        popup.eventImage = Picture(page, InvitationArt);
        page.Body.Label("event.how").Centered();
        // All four footer buttons are built, and nothing here picks between them; the component
        // holds their entities so that it can.
        popup.laterButton = page.Footer.Button("Later", popup.OnLaterClick).Entity;
        popup.enterButton = page.Footer.PrimaryButton("Join", popup.OnJoinClick, Icons.Flag).Entity;
        popup.leaveButton = page.Footer.Button("Leave the event", popup.OnLeaveClick).Entity;
        popup.okButton = page.Footer.PrimaryButton("OK", popup.Close).Entity;
        popup.loginNeeded = LoginNeeded(root);

        // The question is a child of the root and not of the panel, so hiding it leaves the panel
        // as it was. "No" and the back key only hide the question, while "Yes" goes to the
        // component.
        popup.confirm = root.Child("Confirm").Hidden();
        DialogFrame question = Notice(popup.confirm, "event.leave");
        question.Footer.Button("No", () => popup.confirm.SetActive(false));
        question.Footer.Button("Yes", popup.OnLeaveYesClick, style: ButtonStyle.Danger);
        return popup;
    }

    public static UISubmitRewardEmail Winner(Entity? parent = null)
    {
        var root = new Entity("EventWinner", parent).Hidden();
        var popup = root.Add<UISubmitRewardEmail>();
        popup.panel = root.Child("Panel");
        PageFrame page = Frame(popup.panel, "You are a winner!", popup.OnCancel);
        popup.rankImg = Picture(page, WinnerArt);
        page.Body.Label("event.won").Centered();
        popup.contactUsButton = page.Footer.Button("Contact us", popup.OnContactUs, Icons.Mail);
        page.Footer.Button("Accept", popup.OnAccept, Icons.Gift, ButtonStyle.Reward);
        return popup;
    }

    /// <summary>The inactive notice that events need an e-mail account.</summary>
    internal static Entity LoginNeeded(Entity parent)
    {
        Entity notice = parent.Child("LoginNeeded").Hidden();
        Notice(notice, "event.account").Footer.PrimaryButton("OK", () => notice.SetActive(false));
        return notice;
    }

    private static PageFrame Frame(Entity panel, string title, Action close) =>
        panel.Page(title, PictureWidth + 2 * Theme.Padding).ClosedBy(close);

    private static Image Picture(PageFrame page, Sprite untilDownloaded)
    {
        // The sprite passed in is only the first content. Keeping the aspect stops a later picture
        // of another shape from being stretched to 592 by 296.
        Image picture = page.Body.Picture(untilDownloaded, PictureWidth, PictureHeight);
        picture.KeepAspect = true;
        return picture;
    }

    private static DialogFrame Notice(Entity root, string key)
    {
        DialogFrame dialog = root.Dialog();
        dialog.Body.Label(key);
        // The back key hides only this notice, not the popup or page that holds it. Callers add
        // their own footer buttons to the dialog returned.
        root.Add<BackKeyListener>().onBack.Add(() => root.SetActive(false));
        return dialog;
    }

    private static Sprite Art(Color glow, Sprite emblem) => Sketch.Sprite(PictureWidth, PictureHeight, sketch =>
    {
        const float X = PictureWidth / 2, Y = PictureHeight / 2;
        sketch.Gradient(Vector2.Zero, Palette.Navy, new(PictureWidth, PictureHeight), glow);
        sketch.Star(X, Y, PictureWidth, Color.White.WithAlpha(0.08f), points: 14, inner: 0.12f);
        // The fixed seed gives the same stars on each run. Each star takes its x, y and size from
        // the sequence in that order, so an added or reordered call moves the stars after it.
        var random = new Random(3);
        for (int i = 0; i < 44; i++)
        {
            // Each third star is gold: of the 44, i = 0, 3 ... 42 gives 15 gold and 29 pale ones.
            Color color = i % 3 == 0 ? Theme.Gold : Color.White.WithAlpha(0.55f);
            sketch.Star(random.NextSingle() * PictureWidth, random.NextSingle() * PictureHeight, random.Next(3, 9), color, points: 4);
        }

        sketch.Circle(X, Y, 104, Color.White.WithAlpha(0.14f)).Circle(X, Y, 88, Theme.Panel).Stamp(emblem, X, Y, 112, Theme.Gold);
    });
}
