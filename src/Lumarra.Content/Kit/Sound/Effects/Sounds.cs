using System.Reflection;

namespace Lumarra.Content;

/// <summary>The game's sound effects. Each is also a resource under its clip's name. Those named "Loop" join up seamlessly.</summary>
public static partial class Sounds
{
    public static IEnumerable<SoundClip> All => typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => member.GetValue(null))
        .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);

    private static SoundRecipe Effect(string name, float seconds) => new($"sfx/{name}", seconds);

    private static SoundRecipe Loop(string name, float seconds) => new($"sfx/{name}-loop", seconds, isLoop: true);
}
