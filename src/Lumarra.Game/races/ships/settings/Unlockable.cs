using System.Globalization;

namespace ZV.Race;

/// <summary>A level or a ship, whose progress is kept in the preferences.</summary>
/// <param name="id">Starts each of its keys, so it must never change.</param>
public abstract class Unlockable(int id) : Asset
{
    protected const string UnlockedKey = "unlocked";

    public bool unlocked = true;

    public string IdText { get; } = id.ToString(CultureInfo.InvariantCulture);

    public virtual void LoadData() => unlocked |= Preferences.GetInt(IdText + UnlockedKey) == 1;

    protected void Unlock()
    {
        unlocked = true;
        Preferences.SetInt(IdText + UnlockedKey, 1);
    }

    protected void Forget(params ReadOnlySpan<string> suffixes)
    {
        foreach (string suffix in suffixes)
        {
            Preferences.Remove(IdText + suffix);
        }
    }
}
