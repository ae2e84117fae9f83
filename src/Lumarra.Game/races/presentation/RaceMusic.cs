/*
 * Plays the fade clips on the ClipPlayer of its object, and lets Skip jump the SoundSource there
 * to skipTo, so both have to sit beside it.
 */
namespace ZV.Race;

/// <summary>Fades the race's music, on whose source it sits.</summary>
public sealed class RaceMusic : Component
{
    public const string FadeInClip = "MusicAnimation";
    public const string FadeOutClip = "MusicAnimationReverse";

    public float skipTo = 30;

    public static RaceMusic? Instance { get => field.Live; private set; }

    public void FadeIn() => Require<ClipPlayer>().Play(FadeInClip);

    public void FadeOut() => Require<ClipPlayer>().Play(FadeOutClip);

    public void Skip() => Require<SoundSource>().Time = skipTo;

    protected override void OnCreate() => Instance = this;
}
