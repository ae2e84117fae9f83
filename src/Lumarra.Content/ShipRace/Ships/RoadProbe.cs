/*
 * Hangs a ShipTest with two lines and a row of marks above the ship while developer aids are
 * enabled; otherwise it leaves the ship untouched.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>For those who build the courses: marks, above the player's ship, what its cast onto the road finds.</summary>
internal static class RoadProbe
{
    private const float Height = 4;

    private static readonly Mesh Mark = Mesh.Build("Probe mark", m => m.Sphere(Color.White.Glowing(), Vector3.Zero, 1, 10));

    public static void Build(Entity ship)
    {
        if (!DeveloperAids.Enabled)
        {
            return;
        }

        var probe = ship.Child("Road probe", Vector3.Up * Height);
        var test = probe.Add(new ShipTest
        {
            normalLine = Line(probe, "Normal", Palette.Red),
            hitLine = Line(probe, "Hit", Palette.Lime),
        });
        // Runs to Count inclusive, so there is one mark more than entries in debugT: four entries
        // give five marks.
        for (int i = 0; i <= test.debugT.Count; i++)
        {
            test.marks.Add(probe.Child($"Mark {i}").Add(new MeshRenderer { Mesh = Mark, CastsShadows = false }));
        }
    }

    private static LineRenderer Line(Entity probe, string name, Color color) =>
        probe.Child(name).Add(new LineRenderer { Width = 0.15f, StartColor = color, EndColor = color });
}
