/*
 * Lays out the work yard under one entity and marks with NpcTag the things that robot programs
 * look for by type and item. The constructor makes the wood store before the trees, because they
 * listen to its removals in order to regrow. The cabin listens to its plan in the same way and
 * shows more courses as logs arrive. HelperRobots.Yard creates the yard and plans the porter's
 * route from the positions of Kiln and Pallet.
 */
namespace Lumarra.Content;

/// <summary>A grove, a wood store, a cabin in the making and a kiln, among which robots run preset programs.</summary>
public sealed class RobotYard
{
    private const float ViewDistance = 70;
    /// <summary>
    /// With six courses the plan takes 4 * 6 = 24 logs. It also starts with this many, so the
    /// lowest course stands from the beginning.
    /// </summary>
    private const int LogsPerCourse = 4;

    private static readonly Template FelledTree = new("Log", root =>
    {
        root.Model("Model", YardProps.Log);
        // The tag lets the woodcutter's search for a wood item match a felled log. Picking it up
        // destroys this entity, so keep no reference to it.
        root.Add(new NpcTag { type = NpcTag.Type.Item, itemType = NpcItem.Type.Wood }).eventItemPickup.Add(log => log.Entity.Destroy());
    });

    private readonly Entity yard;

    public RobotYard(FairContext fair)
    {
        yard = fair.Add("Work yard", Spots.WorkYard);
        // The programs refer to the store by this name, so both must use the same constant. Its
        // capacity of 2 matches the two NpcAddTo commands with which the builder empties a load
        // into the cabin.
        var store = Storage(YardPrograms.WoodStore, new(-3, 0, -6), NpcItem.Type.Wood, YardProps.WoodShed, count: 0, capacity: 2);
        Kiln = Storage("Kiln", new(9, 0, -7), NpcItem.Type.Bricks, YardProps.Kiln, count: -1);
        Pallet = Storage(YardPrograms.BrickPallet, new(9, 0, 7), NpcItem.Type.Bricks, YardProps.Pallet, count: 0);
        Cabin = AddCabin(new(0, 0, 3));
        // The builder ends its round at a tag of type Point and drops there what it still carries.
        Tag("Firebox", new(6.5f, 0, -7), NpcTag.Type.Point);
        Tag("Axe", new(-7, 0, 8), NpcTag.Type.Item, NpcItem.Type.Axs).Entity.Model("Model", YardProps.Axe);
        foreach (var foot in (Vector3[])[new(-10, 0, -6), new(-9, 0, -1), new(-11, 0, 4), new(-9, 0, -11)])
        {
            AddTree(foot, store.eventItemRemoved);
        }

        // Must come after everything is built. Inactive children are included because the roof and
        // the upper courses are still hidden.
        foreach (var renderer in yard.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.MaxDistance = ViewDistance;
        }
    }

    public NpcTag Kiln { get; }

    public NpcTag Pallet { get; }

    public NpcTag Cabin { get; }

    private NpcTag Tag(string name, Vector3 at, NpcTag.Type type, NpcItem.Type item = NpcItem.Type.Unknown) =>
        yard.Child(name, at).Add(new NpcTag { type = type, itemType = item });

    private NpcTag Storage(string name, Vector3 at, NpcItem.Type item, Action<MeshBuilder> shapes, int count, int capacity = -1)
    {
        var tag = Tag(name, at, NpcTag.Type.Storage, item);
        (tag.itemsCount, tag.capacity) = (count, capacity);
        tag.Entity.Model("Model", shapes);
        tag.Entity.SolidColumn(Vector3.Zero, 1, 2);
        AddSign<StorageInfo>(tag, 3.2f);
        return tag;
    }

    private NpcTag AddCabin(Vector3 at)
    {
        var cabin = yard.Child("Cabin", at);
        cabin.SolidColumn(Vector3.Zero, 1.4f, 3);
        var roof = cabin.Model("Roof", YardProps.CabinRoof).Hidden();

        // A sibling of the cabin at the same spot: the outline and the sign belong to the plan,
        // the courses and the roof to the cabin.
        var plan = Tag("Cabin plan", at, NpcTag.Type.BluePrint, NpcItem.Type.Wood);
        (plan.itemsCount, plan.capacity) = (LogsPerCourse, LogsPerCourse * YardProps.CabinCourses);
        plan.Entity.Model("Outline", YardProps.CabinOutline, material: Materials.Hologram);
        AddSign<BluePrintInfo>(plan, 4.2f);
        plan.eventBuildComplete.Add(_ => roof.SetActive(true));
        for (int i = 0; i < YardProps.CabinCourses; i++)
        {
            // Declared inside the loop so that the handler below keeps its own number: 4 for the
            // lowest course, 24 for the top one. A handler that used i would see its final value,
            // 6.
            int logs = (i + 1) * LogsPerCourse;
            var course = cabin.Model("Course", YardProps.Course, Vector3.Up * i * YardProps.CourseHeight);
            // The signal only reports additions, so the starting count has to be applied here.
            course.Active = plan.itemsCount >= logs;
            plan.eventItemAdded.Add(tag => course.Active = tag.itemsCount >= logs);
        }

        return plan;
    }

    private void AddTree(Vector3 foot, Signal<NpcTag> regrows)
    {
        // Stump and collider hang on the yard and not on the tree, so they remain while the tree
        // is inactive.
        yard.Model("Stump", YardProps.Stump, foot);
        var tree = Tag("Tree", foot, NpcTag.Type.Tree);
        tree.itemPrefab = FelledTree;
        tree.Entity.Model("Model", YardProps.Pine);
        yard.SolidColumn(foot, 0.25f, 0.6f);
        regrows.Add(_ => Grow(tree.Entity));
    }

    private static void Grow(Entity tree)
    {
        // A removal from the store reaches all the trees, and those still standing must not shrink
        // and grow again.
        if (!tree.Active)
        {
            tree.SetActive(true);
            tree.Transform.LocalScale = new Vector3(0.1f);
            tree.Transform.ScaleTo(Vector3.One, 2).Eased(Ease.OutBack);
        }
    }

    private static void AddSign<T>(NpcTag tag, float height) where T : TagInfo, new()
    {
        var board =
            tag.Entity.Model("Sign", m => m.RoundedBox(Palette.Ink, Vector3.Zero, new(2.6f, 0.6f, 0.08f), 0.04f, 1), Vector3.Up * height);
        foreach (int side in (int[])[1, -1])
        {
            // The board is 0.08 thick, so its surface is 0.04 from the centre, and text at 0.06
            // floats 0.02 in front of it.
            var face = board.Child("Text", Vector3.Forward * 0.06f * side);
            face.Transform.LocalRotation = Quaternion.Look(Vector3.Back * side);
            face.Add(new T { tagPoint = tag, text = face.Add(new WorldText { FontSize = 0.34f, Style = FontStyle.Bold }) });
        }
    }
}
