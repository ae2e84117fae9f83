/*
 * Describes the four kinds of machine that repair quests use, and places them in the fair. Each
 * kind is a shared record holding a caption, an icon and two meshes: the machine, and what shows
 * once it runs. Place turns a kind and a spot into a SideObjective whose button starts the
 * interaction and whose look event switches the running mesh. Plinth and Glow hold the shapes that
 * several kinds have in common.
 */
namespace Lumarra.Content;

/// <summary>A machine that the player sets going with a tool.</summary>
/// <param name="Prompt">The key of its button's caption.</param>
/// <param name="Running">What appears on it once it works.</param>
public sealed record RepairKind(string Prompt, Sprite Icon, Mesh Machine, Mesh Running)
{
    /// <summary>
    /// Built on first read and then kept, as the other kinds are, so all strobes share one pair of
    /// meshes. The housing ends at 0.9 + 0.7 = 1.6; the dark disc lies at 1.61 so that it doesn't
    /// flicker against the housing's top.
    /// </summary>
    public static RepairKind Strobe => field ??= new(
        "Switch on",
        Icons.Bulb,
        Mesh.Build("Strobe light", m => Plinth(m).Cone(Palette.Teal.Glossy(), Vector3.Up * 0.9f, 0.3f, 0.7f, 0.55f, 12)
            .Disc(Palette.Ink, Vector3.Up * 1.61f, 0.48f, 12)),
        Mesh.Build("Strobe beam", m => m.Cone(Palette.Cyan.Darker(0.5f).FadingTo(Color.Black), Vector3.Up * 1.6f, 0.45f, 26, 2, 12)));

    public static RepairKind Valve => field ??= new(
        "Open the valve",
        Icons.Drop,
        Mesh.Build("Valve", m =>
        {
            Plinth(m).Cylinder(Palette.Sky.Glossy(), Vector3.Up * 0.9f, 0.16f, 0.4f, 10)
                .Torus(Palette.Coral, Vector3.Up * 1.3f, 0.45f, 0.07f, 16, 6);
            // Around turns the builder a quarter each time, so the same rod from hub to rim yields
            // four spokes.
            foreach (int _ in m.Around(4))
            {
                m.Rod(Palette.Coral, Vector3.Up * 1.3f, new(0, 1.3f, 0.45f), 0.04f, 6);
            }
        }),
        Glow("Valve glow", Palette.Cyan, 1.5f));

    public static RepairKind Server => field ??= new(
        "Restart the server",
        Icons.Power,
        Mesh.Build("Server box", m =>
        {
            m.RoundedBox(Palette.White.Grounded(), Vector3.Up * 0.9f, new(1, 1.8f, 0.8f), 0.12f);
            // Shelves sit at heights 0.5, 0.8, 1.1 and 1.4. The cabinet is 0.8 deep, so its front
            // is at 0.4; shelves and lamps are centred on or just before that face in order to
            // stand out from it.
            for (int shelf = 0; shelf < 4; shelf++)
            {
                m.Box(Palette.Ink, new(0, 0.5f + shelf * 0.3f, 0.4f), new(0.7f, 0.2f, 0.04f));
                m.Box(Palette.Coral.Glowing(), new(0.25f, 0.5f + shelf * 0.3f, 0.42f), new(0.07f, 0.07f, 0.03f));
            }
        }),
        Glow("Server glow", Palette.Lime, 2.1f));

    public static RepairKind Beacon => field ??= new(
        "Light the beacon",
        Icons.Sun,
        Mesh.Build("Beacon", m => Plinth(m).Cone(Palette.Coral, Vector3.Up * 0.9f, 0.2f, 1.4f, 0.1f, 8)
            .Cone(Palette.Gold.Glossy(), Vector3.Up * 2.2f, 0.1f, 0.3f, 0.45f, 10)),
        Glow("Beacon glow", Palette.Gold, 2.8f));

    /// <summary>Places one, as a task for a quest to open.</summary>
    public SideObjective Place(FairContext fair, Spot spot)
    {
        var root = fair.Add(Machine.Name, spot);
        // The trigger reaches 3 to each side, well beyond the solid column of radius 0.55, so the
        // robot can be inside it while the machine blocks its way.
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 1.5f, Size = new Vector3(6, 3, 6) });
        root.OnMap(Icon, Palette.Orange);
        root.SolidColumn(Vector3.Zero, 0.55f, 1.8f);
        PickUps.Near(root.Model("Machine", Machine));
        var running = root.Model("Running", Running, material: Materials.Light).Hidden();
        var task = root.Add(new SideObjective { pointOfInteraction = spot.At(0, 1.5f, 180).Mark("Work spot", root).Transform });
        // The task must exist before its button, which calls the task's DoInteract. The button
        // starts hidden.
        task.interactBtn = fair.Need<FairHud>().Prompts.Prompt(Prompt, task.DoInteract, Icon).Hidden().Entity;
        // The look and the solving are separate events: the running mesh follows the look in both
        // directions, while the sound belongs to the solving alone.
        task.onLookChanged.Add(running.SetActive);
        task.onSideObjectiveSolved.Add(static () => Audio.Play(Sounds.PowerUp));
        return task;
    }

    /// <summary>
    /// The foot is 0.2 high and the shaft 0.7, so the top is at 0.9, where the machines that stand
    /// on a plinth begin. Change one and the others must follow.
    /// </summary>
    private static MeshBuilder Plinth(MeshBuilder m) =>
        m.Puck(Palette.Slate, default, 0.65f, 0.2f, 0.06f, 12).Cone(Palette.White, Vector3.Up * 0.2f, 0.5f, 0.7f, 0.3f, 12);

    private static Mesh Glow(string name, Color color, float height) => Mesh.Build(name, m => m
        .Sphere(color, Vector3.Up * height, 0.22f, 8)
        .Ring(color, Vector3.Up * 0.1f, 0.75f, 0.95f, 16));
}
