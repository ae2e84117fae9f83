namespace ZV.Race;

/// <summary>Has the listeners on its object told how long the introduction will take.</summary>
public sealed class IntroductionCameraMessageReceiver : Component
{
    public static readonly List<IntroductionCameraMessageReceiver> all = [];

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);
}
