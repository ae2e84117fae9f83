using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The alert that tells of damaged files, over the main menu, in a language written left to right and one written right to left.</summary>
public sealed class DamageShots : IShotGroup
{
    public string Name => "damage";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, MainMenuScene.Name);
        game.Seconds(1);
        Shoot("alert");
        game.Click("OK");
        Profile.CurrentLanguageCode = LanguageCode.AR;
        Shoot("alert-arabic");

        void Shoot(string name)
        {
            // Two writes, so that there is a good copy to come back to, and then a flipped byte in the newest.
            Profile.Save();
            Profile.Save();
            string file = Path.Combine(App.DataFolder, Profile.Id + ".profile");
            byte[] bytes = File.ReadAllBytes(file);
            bytes[bytes.Length / 2] ^= 0x5a;
            File.WriteAllBytes(file, bytes);
            Profile.reload();
            DamageNotice.RecordsRefused(2);
            game.Until(() => Controls.Shows(file + ".damaged")).Seconds(0.5f);
            photographer.Take(name);
        }
    }
}
