using System.Runtime.InteropServices;

namespace Lumarra.Content;

/// <summary>The desktop's keys, and what each does.</summary>
public static class ControlsCard
{
    public static Entity Build(Entity parent)
    {
        var card = parent.Card().AsColumn(4).Pad(18).Align(Anchor.Top).Named("Controls");
        card.Label("Controls", TextStyle.Strong).Tint(Theme.Accent);
        Line("Drive", "W", "A", "S", "D");
        Line("Sprint", "Shift");
        Line("Talk or play", "E");
        Line("Show the way", "G");
        Line("Drag to look around").Icon(Icons.Mouse, 28);
        Line("Right click to teleport").Icon(Icons.Teleport, 28);
        Line("Map", "M");
        Line("Pause", "Esc");
        // On a Mac the system keeps F11 for showing the desktop, and the window's green button fills the screen.
        Line("Full screen", "F11").Add(new HideForPlatform { platforms = [OSPlatform.OSX] });
        return card;

        Entity Line(string key, params string[] caps)
        {
            var row = card.Row(5).Height(34);
            row.Label(key).Grow();
            if (caps.Length > 0)
            {
                row.KeyCaps(caps);
            }

            return row;
        }
    }
}
