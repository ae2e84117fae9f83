/*
 * Copies GameManager's money to a label, starts the menu's music and answers the back key. The
 * label does not follow the money by itself, so whoever changes it calls UpdateMoneyInfo
 * afterwards, as Hangar does.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The credit label, the music and the back key of the ship race's menus.</summary>
public sealed class MenuManager : Component
{
    public Label MoneyText = null!;
    public Entity ExitPanel = null!;
    public Button[] BackButtons = [];
    public string playMusic = "";

    public void AddMoney(int extraMoney)
    {
        GameManager.Instance!.AddMoney(extraMoney);
        UpdateMoneyInfo();
        AudioManager.Instance.Live?.PlaySFX("upgrade");
    }

    public void UpdateMoneyInfo() => MoneyText.Text = $"{GameManager.Instance!.Money}";

    public void QuitGame() => App.Quit();

    protected override void OnStart()
    {
        UpdateMoneyInfo();
        AudioManager.Instance.Live?.UnpausedState();
        if (playMusic.Length > 0)
        {
            AudioManager.Instance.Live?.PlayMusic(playMusic);
        }
    }

    protected override void OnUpdate()
    {
        if (!BackKey.TakePress())
        {
            return;
        }

        // Collected before any is clicked, because a click may show or hide other back buttons
        // within the same press.
        var showing = Array.FindAll(BackButtons, button => button.Entity.ActiveInTree);
        Array.ForEach(showing, button => button.Clicked.Raise());
        // Opens the panel when no back button was showing; an open panel stays open, since |= can
        // only switch it on.
        ExitPanel.Active |= showing.Length == 0;
    }
}
