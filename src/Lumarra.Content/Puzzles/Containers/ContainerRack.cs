/*
 * Builds a rack for one of four sorting games from a level file. The public game methods differ
 * only in the rules, file, accent, item and item height they pass to Build, which adds the
 * BubbleManager and then, for each line, a container, its furniture and its items. Items are
 * spawned as children of their container's entity. Powers stands apart: it makes a second
 * machine's collider depend on the rack's state.
 */
using System.Globalization;
using static Lumarra.Bubble;

namespace Lumarra.Content;

/// <summary>
/// The four container games. A level file has a line for each container: its colour, capacity and target load, then its items from
/// the bottom up, each a colour's initial and a weight.
/// </summary>
public static class ContainerRack
{
    private const float Pitch = 0.88f;
    private const float Height = 2.1f;

    public static void Colors(PuzzleStand stand) =>
        Build(stand, SortingRules.GatherColors, "colors", Palette.Pink, ContainerItems.Ball, 0.38f);

    public static void Homes(PuzzleStand stand) =>
        Build(stand, SortingRules.MatchContainers, "homes", Palette.Sky, ContainerItems.Ball, 0.38f);

    public static void Tower(PuzzleStand stand) =>
        Build(stand, SortingRules.StackByWeight, "tower", Palette.Orange, ContainerItems.Disc, 0.28f);

    public static void Loads(PuzzleStand stand) =>
        Build(stand, SortingRules.BalanceLoads, "loads", Palette.Gold, ContainerItems.Battery, 0.46f);

    /// <summary>Keeps another machine out of play until the rack has been won.</summary>
    public static void Powers(GenericPuzzle rack, GenericPuzzle machine)
    {
        // The collider is looked up at once, so the machine must already be built when this is
        // called.
        var zone = machine.Require<Collider>();
        zone.Enabled = false;
        // The test is repeated at each change of state, so the zone also closes again if the rack
        // leaves Won, unless the rack is in free mode.
        rack.onGameStateChanged += (_, state) => zone.Enabled = state == GenericPuzzle.GameState.Won || rack.isFreeMode;
    }

    private static void Build(PuzzleStand stand, int game, string level, Color accent, Template item, float itemHeight)
    {
        // The level's name leads to both the help text and the file: "tower" gives "tower.help"
        // and containers/tower.txt.
        var puzzle = stand.Add(new BubbleManager { gameType = game, bubblePrefabs = [item] }, $"{level}.help");
        puzzle.moveOutOffset = puzzle.moveInOffset = Vector3.Back * 0.42f;
        puzzle.batteryMoveSound = stand.Root.Add(new SoundSource { Clip = Sounds.Slide });
        puzzle.batterySparkSound = stand.Root.Add(new SoundSource { Clip = game == SortingRules.BalanceLoads ? Sounds.Zap : Sounds.Pop });

        string[] lines = PuzzleStand.Lines(PuzzleStand.Level($"containers/{level}.txt"));
        // The console grows with the number of containers: four lines give a width of 4 * 0.88 +
        // 0.1 = 3.62.
        stand.Console(lines.Length * Pitch + 0.1f, Height, accent, lean: 12);
        foreach (var (index, line) in lines.Index())
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Centres the containers across the face; four of them stand at -1.32, -0.44, 0.44 and
            // 1.32. The entity's origin is the middle of the lowest item, so adding half an item's
            // height puts the floor at -0.86 in every game.
            var entity =
                stand.Face.Child(words[0], new Vector3((index - (lines.Length - 1) / 2f) * Pitch, -0.86f + itemHeight / 2, -0.24f));
            var container = entity.Add(new BubbleContainer
            {
                color = Enum.Parse<BubbleColor>(words[0]),
                capacity = Number(words[1]),
                maxLoad = Number(words[2]),
                itemHeight = itemHeight,
            });
            Furnish(container, game, accent);
            // The file lists items from the bottom up, and they are spawned in reverse, so the top
            // item becomes the first child and the bottom one the last. A line with just three
            // words gives an empty container.
            foreach (string word in Enumerable.Reverse(words[3..]))
            {
                // The letter's place in "-rgb" is cast to the enum, so the string must follow the
                // enum's order and the letter must be one of its four. "r3" gives colour 1 and
                // weight 3.
                var bubble = item.Spawn<Bubble>(entity);
                (bubble.bubbleColor, bubble.weight) = ((BubbleColor)"-rgb".IndexOf(word[0]), Number(word[1..]));
            }
        }

        stand.Tray.Button("Reset", puzzle.Refill, Icons.Restart, ButtonStyle.Glass);
    }

    /// <summary>
    /// No digits count as zero, so a bare letter such as "g" is an item of weight 0. Other text
    /// that is not a whole number throws.
    /// </summary>
    private static int Number(string digits) => digits.Length > 0 ? int.Parse(digits, CultureInfo.InvariantCulture) : 0;

    private static void Furnish(BubbleContainer container, int game, Color accent)
    {
        var entity = container.Entity;
        // Measured from the middle of the lowest item. For balls of 0.38 and a capacity of 4, the
        // bottom is -0.19 and the height 1.58, of which 0.06 is headroom.
        float bottom = -container.itemHeight / 2, tall = container.capacity * container.itemHeight + 0.06f;
        Vector3 middle = Vector3.Up * (bottom + tall / 2), size = new(Pitch - 0.16f, tall, 0.46f);
        // When items must match their container, the trim shows the container's own colour; the
        // other games use the rack's accent.
        var trim = game == SortingRules.MatchContainers ? DisplayColor(container.color).Lighter(0.2f) : accent;
        entity.Add(new BoxCollider { Center = middle, Size = size });
        entity.Model("Bay", m =>
        {
            m.RoundedBox(trim.Glowing(0.3f), Vector3.Up * (bottom - 0.06f), new(size.X + 0.06f, 0.12f, 0.52f), 0.04f);
            m.Box(Palette.Slate.Glowing(0.2f), middle + Vector3.Forward * 0.22f, size with { Z = 0.03f });
            foreach (int _ in m.BothSides())
            {
                m.Capsule(trim.Glowing(0.3f), new(size.X / 2, bottom, 0.15f), new(size.X / 2, bottom + tall, 0.15f), 0.025f, sides: 6);
            }
        });
        container.mr =
            entity.Model("Glass", m => m.Box(Color.White.Glowing(), middle, size), material: Materials.Glass).Require<MeshRenderer>();
        container.onSelect.Add(PuzzleStand.Sound(Sounds.Click));
        // Only the load game gets a meter and a bolt. In the other three, loadText and its two
        // colours are left as BubbleContainer has them.
        if (game == SortingRules.BalanceLoads)
        {
            // The meter is 0.3 high, so a centre 0.19 above the container's top leaves a gap of
            // 0.04.
            Vector3 top = new(0, bottom + tall + 0.19f, 0.1f);
            var meter = entity.Model("Meter", m => m.RoundedBox(Palette.Ink, default, new(size.X, 0.3f, 0.3f), 0.05f), top);
            container.loadText = meter.Child("Load", Vector3.Back * 0.16f).Add(new WorldText { FontSize = 0.2f, Style = FontStyle.Bold });
            (container.loadMatchColor, container.loadNotMatchColor) = (Palette.Lime, Palette.Coral);
            var bolt = entity.Child("Bolt");
            bolt.Add(new LineRenderer { Width = 0.025f, StartColor = Palette.Cyan, EndColor = Color.White });
            bolt.Add(new LightningBolt { Offset = new Vector3(0.2f, 0, -0.2f) });
        }
    }
}
