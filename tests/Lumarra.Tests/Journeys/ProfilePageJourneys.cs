/*
 * Drives the menu pages as a player would, by clicks, typing and keys, and compares what the page
 * shows with what the profile holds. Each test gets its own game from Sandbox.Game and opens its
 * page from a template. Pages and server answers take time, so a test steps with Frames, Seconds
 * or Until before it reads a result. Where the server's answer matters, a test either signs in
 * first or puts a scripted server in its place.
 */
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

public sealed class ProfilePageJourneys
{
    [Fact]
    public void EveryPageFitsInEveryLanguage() => Sandbox.Game(game =>
    {
        SaveGameSystem.Save(1, "[AUTO] A stage with a rather long title that needs a second line", [1], null, isAuto: true, isTemp: false);
        string[] templates =
        [
            SavesPage.SaveTemplate, SavesPage.LoadTemplate, DailyRewardPage.Template,
            ProfilePage.Template, SupportPage.Template, VotePage.Template,
        ];
        foreach (string code in "EN AR UR HI RU ES ZH FR".Split())
        {
            Profile.CurrentLanguageCode = Enum.Parse<LanguageCode>(code);
            // Select is lazy, so a page is spawned only when the loop reaches it, after the one
            // before was destroyed. A ToList here would put all six on the screen at once.
            foreach (Entity page in templates.Select(template => Assets.Spawn(template)))
            {
                game.Frames(2).CheckLayout();
                page.DestroyNow();
            }
        }
    });

    [Fact]
    public void SavesAreMadeOverwrittenAndDeletedOnTheirPage() => Sandbox.Game(game =>
    {
        int auto = SaveGameSystem.NextAutoSaveId;
        SaveGameSystem.Save(auto, "[AUTO] Gate", [1], null, isAuto: true, isTemp: false);
        var page = Assets.Spawn<UISaveGame>(SavesPage.SaveTemplate);

        game.Click("New save").Until(() => Titles() is ["Save 2", "[AUTO] Gate"]);
        Assert.Equal([true, false], page.Items.Select(item => item.highlight!.Active));

        // Escape has to dismiss the question alone, so that the same button can be clicked again.
        // After Yes the auto save in row 1 has become a manual save, moves to the top as "Save 1"
        // and leaves AutoSaveId at 0.
        game.Click(ButtonOf(1, "Overwrite")).Press(Key.Escape).Click(ButtonOf(1, "Overwrite")).Click("Yes");
        game.Until(() => Titles() is ["Save 1", "Save 2"]);
        Assert.Equal((0, 1), (Profile.AutoSaveId, page.canvasGroup.Alpha));

        game.Click(ButtonOf(0, "Delete")).Click("Yes").Until(() => Titles() is ["Save 2"]);
        Assert.Equal([2], Profile.SaveIds);
        game.Press(Key.Escape).Until(() => !page.Exists);

        string[] Titles() => [.. page.Items.Select(item => item.nameText.Text)];

        Button ButtonOf(int row, string name) => page.Items[row].Entity.FindDescendant(name)!.Require<Button>();
    });

    [Fact]
    public void TheDailyRewardIsPaidByTheServerAndStaysClaimed() => Sandbox.Game(game =>
    {
        game.SignInAsGuest();
        GuiManager.Instance.Push(DailyRewardPage.Template);
        game.Click("Claim").Until(() => Profile.Electrons >= Profile.DailyRewards.ElectronsOf("1")).Click("Close");

        GuiManager.Instance.Push(DailyRewardPage.Template);
        game.Frames(2);
        DailyRewards page = Find.First<DailyRewards>()!;
        Assert.False(page.ClaimButton.Entity.Active);
        // The first day wears its tick without the dark cover, the second the cover without a
        // tick.
        Assert.Equal([(false, true), (true, false)], page.Dayes.Take(2).Select(day => (day!.dark.Active, day.tick.Active)));
    });

    [Fact]
    public void NameAndPictureAreChangedOnTheProfilePage() => Sandbox.Game(game =>
    {
        var page = Assets.Spawn<UIProfilePage>(ProfilePage.Template);
        game.Type("New name", "  ");
        Assert.False(page.changeNameButton.Interactive || page.changeAvatarButton.Interactive);

        game.Type("New name", " Ada").Click("Change name", "Avatar 3", "Change picture");
        // The leading space is kept as typed, and "Avatar 3" is the preset at index 2.
        Assert.Equal((" Ada", Portraits.Presets[2].Size), (Profile.PlayerName, Profile.PlayerImage.Size));
    });

    [Fact]
    public void AnInquiryKeepsItsTextUntilTheServerHasIt() => Sandbox.Game(game =>
    {
        ServerAddress real = Web.Server!;
        using var failing = new ScriptedServer(ScriptedServer.Always(500)).Use();
        var page = Assets.Spawn<UISupportPage>(SupportPage.Template);
        game.Type("How can we help?", "Stuck").Click("Send", "Accept");
        Assert.Equal("Stuck", page.text.Text);

        Web.Server = real;
        game.Click("Send", "Accept");
        Assert.False(page.Entity.Active);

        Assets.Spawn(VotePage.Template);
        game.Click("Ease of use: Sad", "The game overall: Happy", "Send");
        game.Until(() => game.Logged(LogLevel.Info).Any(line => line.StartsWith("Happiness vote reply")));
    });

    [Fact]
    public void ASlideshowAppearsOnceItsPicturesHaveArrivedAndOnlyOnce() => Sandbox.Game(game =>
    {
        byte[] picture = Portraits.Presets[0].ToPng();
        using var server = new ScriptedServer(ScriptedServer.Always(404)).Use();
        // One handler serves both steps: the POST gets a list of two addresses on this same
        // server, and the requests for those get the picture's bytes.
        server.Answer = http => http.Request.Method == "POST"
            ? http.Response.WriteAsync($$"""{"ImageUrls": ["{{server.Url("a")}}", "{{server.Url("b")}}"], "Error": ""}""")
            : http.Response.Body.WriteAsync(picture).AsTask();

        var list = Assets.Spawn<ImageList>(SlideshowPage.Template);
        game.Until(() => list.panel.Active).Frames(10);
        var (reveal, blocks) = (list.image.Entity.Require<ProgressiveImage>(), list.image.Mesh.Quads.Length);
        game.Seconds(1.2f);
        Assert.Equal(1, reveal.PixelIndex);
        int whole = list.image.Mesh.Quads.Length;
        // During the reveal the picture is drawn in more quads than when whole. If the whole takes
        // 1 quad, the count must lie between 2 and 575.
        Assert.InRange(blocks, whole + 1, whole * 24 * 24 - 1);

        game.Click(Icons.Right.Name).Frames(2);
        Assert.InRange(reveal.PixelIndex, 0, 0.5f);
        Assert.Equal((true, false), (list.back.Entity.Active, list.next.Entity.Active));

        Assets.Spawn(SlideshowPage.Template);
        game.Frames(5);
        // The second spawn must not ask for the list again, so the count stays at 1.
        Assert.Equal(1, server.TimesAsked("GetListOfImages.jsp"));
    });
}
