namespace Lumarra;

/// <summary>Holds its object back while the scene's introduction plays.</summary>
public sealed class EnableAfterIntroductionCamera : Component
{
    public static readonly List<EnableAfterIntroductionCamera> all = [];

    protected override void OnCreate()
    {
        all.Add(this);
        if (Find.First<ZV.Race.IntroductionCamera>().Exists)
        {
            Entity.SetActive(false);
        }
    }

    protected override void OnDestroy() => all.Remove(this);
}
