/*
 * Fills each offer's button and price from the ship that the hangar shows, both when the panel is
 * enabled and when Hangar calls ReadPrices after a slide, a purchase or an upgrade.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The hangar's upgrade buttons, with their prices.</summary>
public sealed class UpgradePanel : Component
{
    [Localize]
    public string onMax = "FULL TUNING";
    public float disabledAlpha = 0.6f;
    public Hangar hangar = null!;
    public List<Offer> offers = [];

    public void Show(UiGroup group) => (group.Alpha, group.Interactive, group.BlocksPointer) = (1, true, true);

    /// <summary>
    /// Dims the button instead of removing it, so that the text for a stat at its maximum stays in
    /// view while clicks are refused.
    /// </summary>
    public void Hide(UiGroup group) => (group.Alpha, group.Interactive, group.BlocksPointer) = (disabledAlpha, false, false);

    public void ReadPrices()
    {
        foreach (var (type, button, priceText) in offers)
        {
            var stat = hangar.Ship[type];
            // The turn offer appears only where ships have a turn of their own, the same setting
            // that shows the hangar's turn gauge.
            button.Entity.Active = type != UpgradeType.TURN || GameManager.Instance!.useIndividualTurn;
            priceText.Text = stat.IsMax ? Localization.GetString(onMax, Name) ?? "" : $"{stat.price}";
            if (stat.IsMax)
            {
                Hide(button);
            }
            else
            {
                Show(button);
            }
        }
    }

    protected override void OnEnable() => ReadPrices();

    public sealed record Offer(UpgradeType Type, UiGroup Button, Label PriceText);
}
