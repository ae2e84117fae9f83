namespace Lumarra;

/// <summary>Something whose laps are counted and timed. Times are in seconds.</summary>
public interface IRacer
{
    void PauseTimer();

    void UnpauseTimer();

    void HitStartFinishLine();

    int GetCurrentLap();

    List<float> GetLapTimes();

    float GetLapTime();

    float GetRaceTime();

    string GetName();
}
