namespace ZV.Race;

/// <summary>How ships float over the road. The game manager holds one set, and a level may have its own for the player.</summary>
public sealed record HoverSettings
{
    public float raceSpeed { get; init; } = 1;
    public HoverType HoverMode { get; init; }
    public float hoverHeight { get; init; } = 5;
    public float fallGravity { get; init; } = 200;
    public float PIDHoverForce { get; init; } = 300;
    public float hoverGravity { get; init; } = 20;

    public bool UsePIDHover => HoverMode == HoverType.PID_CONTROLLED_ADDFORCE;
    public float hoverForce => PIDHoverForce * raceSpeed;
    public float hoverMax => 1.4f * hoverHeight;

    /// <summary>The share of the way to its height that a moved ship goes in a step. Faster races follow the road more tightly.</summary>
    public float hoverFactor => Maths.Blend(0.3f, 0.6f, Haste);

    /// <summary>The same for the turn to the road's slope.</summary>
    public float bendFactor => Maths.Blend(0.2f, 0.4f, Haste);

    private float Haste => Maths.Unblend(1, 1.5f, raceSpeed);
}
