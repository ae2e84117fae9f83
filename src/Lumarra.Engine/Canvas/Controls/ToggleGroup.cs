namespace Lumarra.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> members = [];

    /// <summary>Whether the toggle that is on may be switched off, leaving none.</summary>
    public bool AllowNone { get; set; }

    public Toggle? Chosen => members.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
        {
            members.Add(toggle);
        }
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal bool Needs(Toggle toggle) => !AllowNone && !members.Exists(other => other != toggle && other.IsOn);

    internal void Choose(Toggle chosen)
    {
        Join(chosen);
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] != chosen)
            {
                members[i].IsOn = false;
            }
        }
    }
}
