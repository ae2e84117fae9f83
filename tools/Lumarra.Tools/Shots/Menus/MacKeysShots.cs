using System.Runtime.InteropServices;

namespace Lumarra.Tools;

/// <summary>What a Mac is taught instead of F11, which its system keeps: the last slide of the keys and the pause menu's card.</summary>
internal sealed class MacKeysShots : IShotGroup
{
    public string Name => "mac-keys";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options with { Platform = OSPlatform.OSX }).ToMainMenu().StartNewGame(Profile.Mode.Nobe);
        game.Settle(() => StoryRoutes.Story.ControlsTutorial.Active).Click("Next slide").Click("Next slide").Seconds(1).CheckLayout();
        photographer.Take("slide");
        game.Click("Next slide").Settle().Press(Key.Escape).Seconds(1).CheckLayout();
        photographer.Take("pause");
    }
}
