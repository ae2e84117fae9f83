/*
 * Keeps an index into GameManager's ships and shows that ship's model, stats and ownership.
 * OnStart loads and sorts the ships before it takes the index; Slide then moves the index and
 * rebuilds the display. Purchases and upgrades go through Pay, which takes the money and refreshes
 * the label, before the ship is changed and the prices are read again.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>Shows the ships one at a time as its child, and sells them and their upgrades.</summary>
public sealed class Hangar : Component
{
    public MenuManager infoManager = null!;
    public Entity levelSelector = null!;
    public UpgradePanel upgrade = null!;
    public Label nameText = null!;
    public Label priceText = null!;
    public Entity lockIcon = null!;
    public Entity updateFail = null!;
    public Entity playButton = null!;
    public Button buy = null!;
    public StatGauge turnGauge = null!;
    public StatGauge driftGauge = null!;
    public StatGauge accelerationGauge = null!;
    public StatGauge thrustGauge = null!;
    public StatGauge turboGauge = null!;

    public int selectedPlayer { get; private set; }

    public PlayerObject Ship => Settings.players[selectedPlayer];

    private static GameManager Settings => GameManager.Instance!;

    public void ShowPlayer()
    {
        // Adds a model without removing the one before, so Slide clears the children first.
        Ship.menuPrefab.Spawn(Entity);
        nameText.Text = Ship.playerName;
        turnGauge.Show(Ship.turn);
        driftGauge.Show(Ship.drift);
        accelerationGauge.Show(Ship.acceleration);
        thrustGauge.Show(Ship.normalThrust);
        turboGauge.Show(Ship.turboTime);
        ShowOwnership();
    }

    public void SlideLeft() => Slide(-1);

    public void SlideRight() => Slide(1);

    public void BuyPlayer()
    {
        if (!Pay(Ship.price))
        {
            return;
        }

        Ship.UnlockPlayer();
        ShowOwnership();
        UpgradeSuccess();
    }

    public void UpgradeTurn() => Upgrade(UpgradeType.TURN);

    public void UpgradeAcceleration() => Upgrade(UpgradeType.ACCELERATION);

    public void UpgradeThrust() => Upgrade(UpgradeType.THRUST);

    public void UpgradeTurbo() => Upgrade(UpgradeType.TURBO);

    public void UpgradeSuccess()
    {
        upgrade.ReadPrices();
        AudioManager.Instance.Live?.PlaySFX("upgrade");
    }

    protected override void OnStart()
    {
        Settings.LoadPlayerData();
        Settings.SortPlayers();
        turnGauge.Entity.Active = Settings.useIndividualTurn;
        // Taken after the sort, since an index from before it could point at another ship.
        selectedPlayer = Settings.SelectedIndex;
        ShowPlayer();
    }

    private void Slide(int step)
    {
        // HangarSwipe calls in without looking at the level menu, so the ship is held here while
        // that menu is open.
        if (levelSelector.Active)
        {
            return;
        }

        // Goes round at both ends: with 5 ships, −1 becomes 4 and 5 becomes 0.
        selectedPlayer = Maths.Wrap(selectedPlayer + step, Settings.players.Count);
        // Clears whatever hangs under the hangar, so nothing lasting should be made its child.
        Utils.ClearChildren(Transform);
        AudioManager.Instance.Live?.PlaySFX("slide");
        ShowPlayer();
    }

    private void ShowOwnership()
    {
        bool owned = Ship.unlocked;
        buy.Entity.Active = lockIcon.Active = !owned;
        playButton.Active = upgrade.Entity.Active = owned;
        // The same test as in Pay: a balance equal to the price is enough.
        buy.Interactive = Settings.Money >= Ship.price;
        string offer = buy.Interactive ? "buy for {0}" : "ship price {0}";
        priceText.Text = owned ? "" : string.Format(Localization.GetString(offer, Name) ?? "", Ship.price);
        if (owned)
        {
            // Only an owned ship is selected, so sliding on to a locked one leaves the earlier
            // selection in place.
            GameManager.Select(Ship);
        }

        upgrade.ReadPrices();
    }

    private void Upgrade(UpgradeType type)
    {
        if (!Pay(Ship[type].price))
        {
            updateFail.Active = true;
            return;
        }

        Ship.UpgradePlayer(type);
        UpgradeSuccess();
    }

    /// <summary>
    /// Checks before it takes: a refused payment leaves the balance and its label untouched, and
    /// callers change the ship only on true.
    /// </summary>
    private bool Pay(int price)
    {
        if (Settings.Money < price)
        {
            return false;
        }

        Settings.RemoveMoney(price);
        infoManager.UpdateMoneyInfo();
        return true;
    }
}
