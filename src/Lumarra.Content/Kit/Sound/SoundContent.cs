namespace Lumarra.Content;

/// <summary>Makes the music and the effects known by their names.</summary>
public sealed class SoundContent : IContentModule
{
    public void Register()
    {
        foreach (var clip in Sounds.All.Concat(Music.All))
        {
            Assets.Register(clip.Name, () => clip);
        }
    }
}
