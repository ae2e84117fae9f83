using Lumarra;

namespace ZV.Race;

/// <summary>The camera that opens a race. When its time is up it hands over to the objects that were held back.</summary>
public sealed class IntroductionCamera : Component
{
    public float Duration = 7;

    protected override void OnStart()
    {
        Run(Introduce());
        foreach (var listener in IntroductionCameraMessageReceiver.all.SelectMany(receiver => receiver.GetAll<IIntroductionListener>()))
        {
            listener.IntroductionCamera(Duration);
        }
    }

    private Steps Introduce()
    {
        yield return Wait.Seconds(Duration);
        foreach (var heldBack in EnableAfterIntroductionCamera.all.ToArray())
        {
            heldBack.Entity.SetActive(true);
        }

        Entity.SetActive(false);
    }
}
