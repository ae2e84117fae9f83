/*
 * Builds the golden star and the farewell dialog that it opens, both hidden at first. The story's
 * freeModeEvent shows the star, entering its zone shows the dialog, and either button or the back
 * key closes it. Only the button that ends the story also calls OnComingSoon.
 */
namespace Lumarra.Content;

/// <summary>The golden star that appears by the front gate once the story is told, and the farewell that it offers.</summary>
public static class Ending
{
    /// <summary>
    /// Moves the child named "Star" alone, so the ring on the ground stays still.
    /// </summary>
    private static readonly Clip Twirl = new Clip("Twirl", 6, Wrap.Loop).Spin("Star", Vector3.Up).Bob("Star", Vector3.Up * 0.2f, 2);

    public static Spot Spot => Spots.InsideGate.At(-6, 4);

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        var page = story.ComingSoon = fair.World.Child("Ending").Hidden().Sounding(Sounds.Fanfare);
        var dialog = page.Dialog(560, order: Theme.PageOrder);
        dialog.Body.Label("ending.title", TextStyle.Title).Centered();
        dialog.Body.Emblem(Icons.Star, Theme.Gold);
        dialog.Body.Label("ending.text").Centered();
        dialog.Footer.Button("Keep exploring", Close).Grow();
        dialog.Footer.PrimaryButton("End the story", Close).Grow().Clicked.Add(story.OnComingSoon);
        page.Add<BackKeyListener>().onBack.Add(Close);

        var star = fair.Add("Golden star", Spot).Hidden();
        star.Model("Star", m => m.Plate(Palette.Gold.Glowing(0.5f), default, Outlines.Star(1.4f, 0.62f), 0.35f), Vector3.Up * 3);
        star.Model("Circle", m => m.Ring(Palette.Gold, Vector3.Up * 0.05f, 1.7f, 2), material: Materials.Light);
        star.Add(new ClipPlayer(Twirl) { PlayOnEnable = true });
        star.Add(new SphereCollider { IsTrigger = true, Radius = 2, Center = Vector3.Up });
        // Closing the dialog does not remove the star, so entering the zone again brings the
        // dialog back.
        star.Add<PlayerZone>().onEnter.Add(() => page.Active = true);
        star.OnMap(Icons.Star, Palette.Orange);
        // The event's value goes straight to SetActive, so false hides the star again.
        story.freeModeEvent.Add(star.SetActive);

        void Close() => page.Active = false;
    }
}
