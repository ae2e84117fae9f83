using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The fair's own words in the player's language: the gate's banner, a pavilion's sign from both sides, the rivals' name
/// tags and the unlock pop-up in French and Spanish (and Arabic); in Arabic the keys of the pause menu and the talk's Skip; the pet kept out of
/// a machine's view while it shows itself solved.</summary>
public sealed class WorldWordsShots : IShotGroup
{
    public string Name => "world-words";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var banner = Find.Named("Welcome banner")!.Transform;
        foreach (var code in new[] { LanguageCode.ES, LanguageCode.FR, LanguageCode.AR })
        {
            Profile.CurrentLanguageCode = code;
            game.Frames(3);
            photographer.TakeFrom($"banner-{code}", banner.Position + new Vector3(4, -6, -24), banner.Position);
        }

        photographer.TakeFrom("banner-AR-inside", banner.Position + new Vector3(4, -6, 24), banner.Position);

        Profile.CurrentLanguageCode = LanguageCode.FR;
        var sign = Find.All<Canvas>().Where(canvas => canvas.InWorld && canvas.Entity.Parent?.Name == "Sign")
            .MinBy(canvas => Vector3.Distance(canvas.Transform.Position, PlayerController.Instance!.Transform.Position))!.Transform;
        var board = sign.Parent!;
        game.Frames(3);
        photographer.TakeFrom("sign-front", board.Position + board.Forward * 7 + board.Right * 2, board.Position);
        photographer.TakeFrom("sign-back", board.Position - board.Forward * 7 + board.Right * 2, board.Position);

        var popup = SkillPopups.Unlock.Spawn<UIUnlockSkillEffect>();
        popup.Init("2 Wheels");
        game.Seconds(3.5f).CheckLayout();
        photographer.Take("unlocked-FR");
        Profile.CurrentLanguageCode = LanguageCode.ES;
        popup.Init("2 Wheels");
        game.Frames(3).CheckLayout();
        photographer.Take("unlocked-ES");
        Profile.CurrentLanguageCode = LanguageCode.AR;
        popup.Init("2 Wheels");
        game.Frames(3).CheckLayout();
        photographer.Take("unlocked-AR");
        game.Seconds(3.5f);
        popup.OnClose();

        Profile.CurrentLanguageCode = LanguageCode.FR;
        game.LineUp().Seconds(1.5f).CheckLayout();
        photographer.Take("rivals-FR");
        game.DriveRace().Seconds(0.5f);
        photographer.Take("standings-FR");
        game.Click("Continue").Seconds(1);

        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.OpenTalk(StoryRoutes.Story.pelko).Seconds(1).CheckLayout();
        photographer.Take("talk-AR");
        game.ReadDialogue().Seconds(1).Press(Key.Escape).Until(() => Controls.Has("Resume"), 3).Seconds(0.5f).CheckLayout();
        photographer.Take("pause-AR");
        game.Press(Key.Escape).Seconds(0.5f);

        // The first machine: the pet stays out of the picture while the board shows itself solved.
        Profile.CurrentLanguageCode = LanguageCode.EN;
        var machine = game.StandBefore("PowerPuzzleIntro");
        game.Begin(machine).Play(machine, 2000).Seconds(1);
        photographer.Take("solved");
    }
}
