namespace Lumarra;

/// <summary>Deactivates its object some seconds after each activation.</summary>
public sealed class DisableAfter : Component
{
    public float Period = 5;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed > Period)
        {
            Entity.SetActive(false);
        }
    }
}
