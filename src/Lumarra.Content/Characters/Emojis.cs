/*
 * Builds the meshes of four emotion faces once, when the class is first used. Over then gives a
 * character its own hidden set of them under an "Emotions" child and returns the controller placed
 * on that child. Each face's name is also its model's name.
 */
namespace Lumarra.Content;

/// <summary>The faces that pop up beside a character's head.</summary>
public static class Emojis
{
    public const string Happy = "EmojiHappy";

    private static readonly (string Name, Mesh Mesh)[] Faces =
    [
        Face(Happy, Palette.Gold, smile: 1), Face("EmojiCute", Palette.Pink, smile: 0.6f),
        Face("EmojiSad", Palette.Sky, smile: -0.7f), Face("EmojiAngry", Palette.Red, smile: -1),
    ];

    public static EmotionController Over(Entity character, float height)
    {
        var holder = character.Child("Emotions");
        Array.ForEach(Faces, face => holder.Model(face.Name, face.Mesh, new Vector3(-0.75f, height, 0)).Hidden());
        return holder.Add<EmotionController>();
    }

    private static (string, Mesh) Face(string name, Color color, float smile) => (name, Mesh.Build(name, m =>
    {
        m.Ellipsoid(color.Glowing(), default, new(0.22f, 0.22f, 0.07f), 14);
        foreach (float side in (float[])[0.066f, -0.066f])
        {
            m.Mirrored(m => m.Ellipsoid(Palette.Ink, new(0.07f, 0.06f, side), new(0.022f, 0.036f, 0.01f), 6));
            // Seven points make the mouth. With smile 1 its ends lie at -0.042 and its middle at
            // -0.105, so the corners turn up; a negative smile turns them down.
            m.Tube(Palette.Ink, [.. Enumerable.Range(-3, 7).Select(i => new Vector3(i * 0.032f, (i * i - 5) * 0.007f * smile - 0.07f, side))], 0.014f, 4);
        }
    }));
}
