/*
 * Holds a ship's stats, prices and prefabs. LoadData and SaveData move the upgradable stats
 * between memory and the preferences, UpgradePlayer raises one and saves, and AssignDataToPrefab
 * copies the results to the ship being built for a race.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>A ship that the player can own and upgrade.</summary>
public sealed class PlayerObject(int id) : Unlockable(id)
{
    /// <summary>
    /// The field's name is also its key in the preferences, so renaming it would lose saved values.
    /// A step is (500 - 300) / 4 = 50, so two upgrades take 400 to the maximum, at prices of 300
    /// and 500.
    /// </summary>
    public readonly ShipStat turn = new(nameof(turn))
    {
        value = 400,
        min = 300,
        max = 500,
        sliderMin = 300,
        sliderMax = 500,
        upgradeSteps = 4,
        price = 300,
        priceRaise = 200,
    };

    /// <summary>
    /// Not among the Upgradable stats, so it is neither loaded, saved nor upgraded and keeps these
    /// values.
    /// </summary>
    public readonly ShipStat drift = new(nameof(drift)) { value = 0.3f, min = 0.1f, max = 0.5f, sliderMax = 0.5f };

    /// <summary>
    /// A step is 0.003, so the fourth upgrade from 0.01 would reach 0.022 and is clamped to 0.02.
    /// </summary>
    public readonly ShipStat acceleration = new(nameof(acceleration))
    {
        value = 0.01f,
        min = 0.005f,
        max = 0.02f,
        sliderMin = 0.005f,
        sliderMax = 0.02f,
        price = 50,
        priceRaise = 10,
    };

    public readonly ShipStat normalThrust = new(nameof(normalThrust))
    {
        value = 1500,
        min = 1500,
        max = 2000,
        sliderMin = 1500,
        sliderMax = 2000,
        price = 50,
        priceRaise = 10,
    };

    public readonly ShipStat turboTime = new(nameof(turboTime))
    {
        value = 2.5f,
        min = 1,
        max = 4,
        sliderMax = 4,
        price = 100,
        priceRaise = 50,
    };

    [Localize]
    public string playerName = "";
    public int price = 100;
    public Template menuPrefab = null!;
    public Template gameplayPrefab = null!;

    /// <summary>In the order of <see cref="UpgradeType"/>.</summary>
    private ShipStat[] Upgradable => [turn, acceleration, normalThrust, turboTime];

    /// <summary>
    /// The cast makes the enum's order and the array's order one contract; a value outside the
    /// array throws.
    /// </summary>
    public ShipStat this[UpgradeType type] => Upgradable[(int)type];

    public bool MaxTurn() => turn.IsMax;

    public bool MaxDrift() => drift.IsMax;

    public bool MaxAcceleration() => acceleration.IsMax;

    public bool MaxThrust() => normalThrust.IsMax;

    public bool MaxTurbo() => turboTime.IsMax;

    public override void LoadData()
    {
        base.LoadData();
        // A stat without a stored value keeps its present one, so a new ship starts from the
        // defaults above.
        Array.ForEach(Upgradable, stat => stat.Load(IdText));
    }

    public void SaveData()
    {
        // A locked ship still saves its stats, but no unlock is written for it.
        if (unlocked)
        {
            Unlock();
        }

        Array.ForEach(Upgradable, stat => stat.Save(IdText));
    }

    public void UnlockPlayer() => Unlock();

    public void UpgradePlayer(UpgradeType upgrade)
    {
        // An undefined upgrade changes no stat, though the ship is saved all the same. No credit
        // is taken here; the stat only raises its next price.
        if (Enum.IsDefined(upgrade))
        {
            this[upgrade].Upgrade();
        }

        SaveData();
    }

    /// <summary>Tunes a ship that <see cref="gameplayPrefab"/> is building.</summary>
    public void AssignDataToPrefab(PlayerShip ship)
    {
        // The shared playerTurn applies only when a GameManager exists and useIndividualTurn is
        // off; otherwise the ship's own turn is used.
        ship.turn = GameManager.Instance.Live is { useIndividualTurn: false } settings ? settings.playerTurn : turn.value;
        (ship.drift, ship.acceleration, ship.turboTime) = (drift.value, acceleration.value, turboTime.value);
        (ship.normalThrust, ship.turboThrust) = (normalThrust.value, normalThrust.value * HoverShip.TurboFactor);
    }

    /// <summary>
    /// Each stat has two keys, such as "turn" and "turnPrice", and both must go.
    /// </summary>
    public void DeletePrefs() => Forget([UnlockedKey, .. Upgradable.Append(drift).SelectMany(stat => new[] { stat.Key, stat.PriceKey })]);
}
