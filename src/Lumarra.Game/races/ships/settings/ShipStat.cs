namespace ZV.Race;

/// <summary>One of a ship's qualities, with the range of its gauge and the price of its next upgrade.</summary>
public sealed class ShipStat(string key)
{
    public float value;
    public float min;
    public float max;
    public float sliderMin;
    public float sliderMax;
    public int upgradeSteps = 5;
    public int price;
    public int priceRaise;

    public string Key => key;
    public string PriceKey => key + "Price";

    // Steps that should add up to the maximum may fall short of it by a rounding error.
    public bool IsMax => value >= max - Step / 1000;

    private float Step => (sliderMax - min) / upgradeSteps;

    public void Upgrade() => (value, price) = (Maths.Clamp(value + Step, value, max), price + priceRaise);

    public void Load(string id) => (value, price) = (Preferences.GetFloat(id + Key, value), Preferences.GetInt(id + PriceKey, price));

    public void Save(string id)
    {
        Preferences.SetFloat(id + Key, value);
        Preferences.SetInt(id + PriceKey, price);
    }
}
