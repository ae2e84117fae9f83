/*
 * Stands the characters in rows on a plain floor in an otherwise empty game and photographs them
 * from three distances. Take places and dresses the figures first, lets half a second of game time
 * pass, then shoots.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The story's characters beside three visitors, near and from afar: each should have an outline of its own.</summary>
public sealed class LineUpShots : IShotGroup
{
    private const float Spacing = 1.7f;
    private const int PerRow = 7;

    public string Name => "line-up";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Empty();
        var stage = new Entity("Stage");
        stage.Model("Floor", m => m.Disc(Palette.Sand, default, 60));
        CharacterLook[] looks = [.. StoryCharacters.Looks.Values, Crowds.LookOf(0), Crowds.LookOf(1), Crowds.LookOf(2)];
        foreach (var (i, look) in looks.Index())
        {
            // Seven to a row, centred on x = 0, so x stays within 3 * 1.7 = 5.1 of the middle.
            // Dividing by PerRow drops the remainder: figure 9 gets column 2 of row 1, at x = -1.7
            // and z = -3.2, farther from the cameras.
            var character = stage.Child($"Character {i}", new Vector3((i % PerRow - (PerRow - 1) / 2f) * Spacing, 0, i / PerRow * -3.2f));
            look.Dress(character);
        }

        game.Seconds(0.5f);
        photographer.TakeFrom("near", new Vector3(0, 6.5f, 10), new Vector3(0, 0.9f, -3.2f), 52);
        photographer.TakeFrom("front-row", new Vector3(0, 2.4f, 6), new Vector3(0, 1.2f, 0), 48);
        photographer.TakeFrom("afar", new Vector3(0, 17, 40), new Vector3(0, 0.9f, -3.2f), 17);
    }
}
