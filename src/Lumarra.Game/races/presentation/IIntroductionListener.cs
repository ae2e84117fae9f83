/*
 * Tells components beside an IntroductionCameraMessageReceiver how many seconds the introduction
 * lasts.
 */
namespace ZV.Race;

public interface IIntroductionListener
{
    void IntroductionCamera(float period);
}
