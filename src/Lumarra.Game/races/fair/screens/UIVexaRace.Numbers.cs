/*
 * Writes the live numbers of the race to their labels, called by the controller on each frame of a
 * running race. A label is compared by the number last shown, not by its text, so text set by
 * other code would stay until that number changes. The -1 values make the first call fill them.
 */
namespace Lumarra;

public sealed partial class UIVexaRace
{
    public Label positionText = null!;
    public Label speedText = null!;
    public Label lapsText = null!;
    public Label scoreText = null!;
    public Label lapTimeText = null!;
    public Label bestLapTimeText = null!;
    public Label wrongWayText = null!;

    // A text is only built when its number has changed, so that racing allocates next to nothing.
    private (int Place, int Speed, (int, int) Laps, int LapTime, int Best) shown = (-1, -1, (-1, -1), -1, -1);

    public void ShowNumbers(Racer racer, int place, float speed, int lapTotal)
    {
        var before = shown;
        // Keeps the crossing that ends the race from reading 4/3: lap 4 of 3 shows as 3/3.
        int lap = Maths.Clamp(racer.GetCurrentLap(), 0, lapTotal);
        // Speed is rounded but times are cut to whole seconds, so 7.6 shows as 8 and 59.9 seconds
        // as 59.
        shown = (place, (int)MathF.Round(speed), (lap, lapTotal), (int)racer.GetLapTime(), (int)racer.GetBestLapTime());
        positionText.Text = shown.Place == before.Place ? positionText.Text : $"{place}";
        speedText.Text = shown.Speed == before.Speed ? speedText.Text : $"{shown.Speed}";
        lapsText.Text = shown.Laps == before.Laps ? lapsText.Text : $"{lap}/{lapTotal}";
        lapTimeText.Text = shown.LapTime == before.LapTime ? lapTimeText.Text : TIMEUTILS.SecondsToTimeString(shown.LapTime);
        bestLapTimeText.Text = shown.Best == before.Best ? bestLapTimeText.Text : TIMEUTILS.SecondsToTimeString(shown.Best);
        scoreText.Text = "0";
        wrongWayText.Entity.Active = racer.WrongDirection();
    }
}
