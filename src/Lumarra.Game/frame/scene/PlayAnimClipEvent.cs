namespace Lumarra;

/// <summary>A target for a clip's timed calls: starts another clip or a sound on the same object.</summary>
public sealed class PlayAnimClipEvent : Component
{
    public void PlayAnimation(Clip clip) => Require<ClipPlayer>().Play(clip.Name);

    public void PlayAudio(SoundClip clip) => Require<SoundSource>().PlayOnce(clip);
}
