/*
 * Finds the player's neighbour in the sorted list each frame, moves the arrow to it and fades the
 * arrow in or out. OnLateUpdate decides whether there is a neighbour, Follow works out the gap and
 * the place, and Pin keeps the front arrow near the canvas's edges. The label is written apart
 * from this by WriteDistance, which reads visible and distance twice a second. Until a player, a
 * sorted list and a canvas are there, nothing is followed.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>Points at the racer just ahead of the player, or just behind, and tells the gap.</summary>
public sealed class PlayerDistanceUI : Component
{
    private const float Margin = 50;
    private const float AboveRacer = 70;

    public Direction direction;
    public Label text = null!;
    public Image img = null!;
    public UiRect? canvasRect;
    public float raceLength;
    public float raceWidth;
    public RacePosition? player;

    /// <summary>How far above the canvas's bottom edge the arrow's middle stays, clear of what the HUD shows there.</summary>
    public float floor;

    /// <summary>The leader first.</summary>
    public List<RacePosition>? sortedPlayers;

    /// <summary>
    /// The arrow's alpha, from 0 to 1.
    /// </summary>
    private float visibilityValue;

    public enum Direction
    {
        Front,
        Back,
    }

    public bool visible { get; private set; }

    /// <summary>In metres.</summary>
    public int distance { get; private set; }

    /// <summary>
    /// 1000 gives "1000m", 1540 gives "1.5km" and 12000 gives "12km". The invariant culture keeps
    /// the decimal point the same in every language.
    /// </summary>
    public static string Format(int metres) => metres switch
    {
        <= 1000 => $"{metres}m",
        <= 10000 => FormattableString.Invariant($"{metres / 1000f:0.0}km"),
        _ => FormattableString.Invariant($"{metres / 1000f:0}km"),
    };

    /// <summary>Where the arrow goes for a point of a canvas of that half size, and how it is turned from pointing down.</summary>
    public static (Vector2 Place, float Angle) Pin(Vector2 point, Vector2 half)
    {
        var edge = half - new Vector2(Margin);
        int column = point.X > edge.X ? 1 : point.X < -edge.X ? -1 : 0;
        // The upper limit is a further Margin lower because an arrow in view is raised by
        // AboveRacer. With a half height of 300, the highest unpinned point is 200 and its arrow
        // stands at 270, still on the canvas.
        int row = point.Y > edge.Y - Margin ? 1 : point.Y < -edge.Y ? -1 : 0;
        float x = column == 0 ? point.X : column * edge.X;
        float y = row != 0 ? row * edge.Y : column == 0 ? point.Y + AboveRacer : point.Y;
        // For a half size of (400, 300), the point (500, 400) is pinned to (350, 250) and turned
        // by 135, towards the upper right corner; (500, 0) goes to (350, 0) with 90.
        return (new Vector2(x, y), column != 0 ? column * (90 + 45 * row) : row > 0 ? 180 : 0);
    }

    public void SetPlayer(RacePosition racer) => player = racer;

    /// <summary>
    /// The caller's own list is kept, so a new order in it shows at the next update.
    /// </summary>
    public void SetSortedPlayers(List<RacePosition>? racers) => sortedPlayers = racers;

    public void SetRaceLength(float metres) => raceLength = metres;

    public void SetWidthFactor(float factor) => raceWidth = factor;

    public void SetAlpha(float alpha) => (text.Color, img.Color) = (text.Color.WithAlpha(alpha), img.Color.WithAlpha(alpha));

    /// <summary>
    /// Dropping the list keeps the arrow hidden until SetSortedPlayers brings another.
    /// </summary>
    public void Reset()
    {
        (visibilityValue, sortedPlayers) = (0, null);
        SetAlpha(0);
    }

    protected override void OnEnable() => Run(WriteDistance());

    protected override void OnStart() => canvasRect = canvasRect.Live ?? GetInParents<Canvas>()?.Entity.UiRect;

    protected override void OnLateUpdate()
    {
        // The ship race pauses by its state, with time running on; the fair race by stopping time.
        if (GameManager.IsPaused || Time.Scale == 0)
        {
            return;
        }

        if (sortedPlayers is null || !player.Exists || !canvasRect.Exists)
        {
            visible = false;
            return;
        }

        // For the leader, Front gives -1, and for the last racer, Back gives Count; both fall
        // outside the list and hide the arrow.
        int neighbour = sortedPlayers.IndexOf(player) + (direction == Direction.Front ? -1 : 1);
        visible = neighbour >= 0 && neighbour < sortedPlayers.Count && sortedPlayers[neighbour].Exists;
        // A full fade takes one second. Follow may still set the value to 0, so the alpha is
        // applied after it.
        visibilityValue = Maths.Clamp01(visibilityValue + (visible ? Time.Delta : -Time.Delta));
        if (visible)
        {
            Follow(sortedPlayers[neighbour], player, canvasRect);
        }

        SetAlpha(visibilityValue);
    }

    private void Follow(RacePosition other, RacePosition own, UiRect canvas)
    {
        // Progress of 0.75 against 0.5 on a raceLength of 2000 gives 500; a smaller gap than one
        // metre still reads 1.
        distance = Math.Max(1, (int)(MathF.Abs(other.Progress - own.Progress) * raceLength));
        var (rect, half) = (Entity.UiRect, canvas.Area.Size / 2);
        // The racer behind is not projected: only the sideways gap moves the arrow, and its height
        // stays as it was.
        if (direction == Direction.Back)
        {
            float side = (other.SideDistance - own.SideDistance) * raceWidth;
            rect.Offset = rect.Offset with { X = Maths.Clamp(side, Margin - half.X, half.X - Margin) };
            return;
        }

        var point = canvas.WorldToCanvas(other.Transform.Position);
        // A negative Z means behind the camera, where the projected place is no guide, so the
        // arrow vanishes without a fade.
        if (point.Z < 0)
        {
            (visible, visibilityValue, rect.Offset) = (false, 0, point.XY);
            return;
        }

        (var place, float angle) = Pin(point.XY, half);
        // Offsets count from the canvas's middle, so a floor of 120 with a half height of 300
        // keeps Y at -180 or more.
        rect.Offset = place with { Y = MathF.Max(place.Y, floor - half.Y) };
        Transform.LocalEuler = new Vector3(0, 0, angle);
        // Turned back by the same angle, so the label stays upright on the turned arrow.
        text.Transform.LocalEuler = new Vector3(0, 0, -angle);
    }

    private Steps WriteDistance()
    {
        while (true)
        {
            if (visible)
            {
                text.Text = Format(distance);
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
