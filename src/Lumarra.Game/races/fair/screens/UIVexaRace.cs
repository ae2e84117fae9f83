/*
 * Shows the pause panel and the result of a fair race and passes button presses on as signals. The
 * menu, resume and restart handlers change the screen first and then raise their signal, which the
 * active VexaRaceController answers. OnUpdate lets the back key stand in for the menu or resume
 * button, depending on whether the pause panel is open.
 */
using ZV.Race;

namespace Lumarra;

/// <summary>The screen of a fair race: live numbers, the pause panel and the result.</summary>
public sealed partial class UIVexaRace : Component
{
    public Entity pausePanel = null!;
    public Entity endPanel = null!;
    public Entity[] stars = [];
    public Label finalScoreText = null!;
    public Label titleText = null!;
    public Entity winEffect = null!;
    public Entity continueBtn = null!;
    public Entity restartBtn = null!;
    public Entity mainMenuBtn = null!;

    public Signal PauseEvent { get; } = new();

    public Signal ResumeEvent { get; } = new();

    public Signal RestartEvent { get; } = new();

    public Signal ExitEvent { get; } = new();

    /// <summary>
    /// Searches the children on each read, inactive ones included, so take it once rather than
    /// inside a loop.
    /// </summary>
    public List<PlayerDistanceUI> Indicators => GetAllInChildren<PlayerDistanceUI>(includeInactive: true);

    public void OnMenuClicked()
    {
        pausePanel.Active = true;
        PauseEvent.Raise();
    }

    public void OnResumeClicked()
    {
        pausePanel.Active = false;
        ResumeEvent.Raise();
    }

    public void OnRestartClicked()
    {
        // A fault in tidying the screen must not keep the race from restarting.
        try
        {
            ResetIndicators();
            Mentor.Instance.Live?.Entity.SetActive(false);
            Mentor.Instance.Live?.Entity.SetActive(true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        RestartEvent.Raise();
    }

    public void OnExitClicked() => ExitEvent.Raise();

    public void ResetIndicators() => Indicators.ForEach(indicator => indicator.Reset());

    /// <summary>
    /// Place 1 lights 3 stars and place 2 lights 2. Other places, such as the 5 of a player who
    /// quit, light none and count as lost.
    /// </summary>
    public void ShowResult(int place, bool hasToWin)
    {
        (finalScoreText.Text, int earned) = place switch { 1 => ("100", 3), 2 => ("75", 2), _ => ("0", 0) };
        bool won = earned > 0;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i < earned;
        }

        titleText.Text = won ? "Win" : "Lost";
        winEffect.Active = won;
        // Only a loss in a race that has to be won withholds the continue button, and the restart
        // button then takes its place.
        continueBtn.Active = won || !hasToWin;
        restartBtn.Active = !continueBtn.Active;
        mainMenuBtn.Active = false;
        endPanel.Active = true;
        ResetIndicators();
    }

    protected override void OnUpdate()
    {
        // TakePress is tested last, so outside a race or with the result showing, this screen does
        // not take the key press.
        if (!Profile.InRace || endPanel.Active || !BackKey.TakePress())
        {
            return;
        }

        if (pausePanel.Active)
        {
            OnResumeClicked();
        }
        else
        {
            OnMenuClicked();
        }
    }
}
