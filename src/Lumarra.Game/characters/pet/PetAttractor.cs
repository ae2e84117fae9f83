namespace Lumarra;

/// <summary>A spot that the pet flies over to scan.</summary>
public sealed class PetAttractor : Component
{
    private static readonly List<PetAttractor> _all = [];

    public float distance = 50;
    public float duration = 5;

    /// <summary>How long the spot rests after use; at 0 it is used only once.</summary>
    public float inactivityTime;

    public string animation = "ScannerOpen";
    public bool active = true;

    /// <summary>Takes the nearest spot that is free and in reach.</summary>
    public static PetAttractor? Nearest(Vector3 pos)
    {
        var (nearest, best) = (default(PetAttractor), float.PositiveInfinity);
        foreach (var spot in _all)
        {
            float away = Vector3.Distance(spot.Transform.Position, pos);
            (nearest, best) = spot.active && away < spot.distance && away < best ? (spot, away) : (nearest, best);
        }

        nearest?.Use();
        return nearest;
    }

    protected override void OnEnable() => _all.Add(this);

    protected override void OnDisable() => _all.Remove(this);

    private void Use()
    {
        active = false;
        if (inactivityTime > 0)
        {
            CallAfter(inactivityTime, () => active = true);
        }
    }
}
