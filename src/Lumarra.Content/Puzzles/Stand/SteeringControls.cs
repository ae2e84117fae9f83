namespace Lumarra.Content;

/// <summary>The controls of a <see cref="SteeredPuzzle"/>.</summary>
public static class SteeringControls
{
    /// <summary>Lets a drag anywhere in the window steer the puzzle.</summary>
    public static void DragSurface(this PuzzleStand stand, SteeredPuzzle puzzle) => stand.DragSurface(new PuzzleDragControl { puzzle = puzzle });

    /// <summary>Lets a drag anywhere in the window reach the given reader of drags.</summary>
    public static void DragSurface<T>(this PuzzleStand stand, T control) where T : Component, IDraggable
    {
        var surface = stand.Gui.Child("Drag surface").ScreenCanvas(Theme.HudOrder - 1).Shape(Color.Clear, 0).Cover();
        surface.BlocksPointer = true;
        surface.Entity.Add(control);
    }

    public static void HoldButton(this Entity parent, string name, Sprite icon, Action down, Action up)
    {
        var hold = parent.IconButton(icon, null, ButtonStyle.Primary).Entity.Named(name).Add<HoldButton>();
        hold.onDown.Add(down);
        hold.onUp.Add(up);
    }

    /// <summary>A name in the tray, between the buttons that the caller adds to the two sides.</summary>
    public static void Between(this PuzzleStand stand, string key, Action<Entity> less, Action<Entity> more)
    {
        var row = stand.Tray.Shape(Theme.Glass, Theme.Round).Entity.AsRow().Pad(4);
        row.Require<StackLayout>().Mirrors = false;
        less(row);
        row.Label(key, TextStyle.Strong).Width(130).Centered();
        more(row);
    }
}
