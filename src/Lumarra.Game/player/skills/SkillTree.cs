/*
 * Builds the tree from its table and answers questions about it. The constructor turns rows into
 * nodes and gives the two basic bodies their starting state; Instance then lays the user's saved
 * state over it. Nodes are found by a plain search in table order, where the first match wins and
 * a miss gives null.
 */
using System.Globalization;

namespace Lumarra;

/// <summary>The player's robot bodies and upgrades: the nodes of the table "SkillTree" and their state.</summary>
public sealed partial class SkillTree
{
    public const string DefaultBody = "Single Wheel";

    private const string WalkingBody = "Walking";

    private static readonly string[] LateBodies = ["2 Legs", "Fly 1", "Fly 2"];
    private static SkillTree? instance;

    /// <summary>In table order.</summary>
    public readonly List<SkillTreeNode> nodes = [];

    private SkillTreeNode? equipped;

    /// <summary>A tree in its starting state. A table row with an empty id adds a dependency to the node above.</summary>
    public SkillTree(string table)
    {
        var rows = new CSVLoader();
        rows.Load(table, skipEmptyRows: false);
        // Row 0 is skipped, as it holds no node.
        for (int i = 1; i < rows.rowsCount; i++)
        {
            AddRow(rows.GetRow(i));
        }

        SetDefaultNodes();
    }

    /// <summary>The current user's tree. It and its nodes stay the same objects for the whole run, also across a change of user.</summary>
    public static SkillTree Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new SkillTree(Assets.Text("SkillTree"));
                instance.LoadUserData();
                // Subscribed once, with the instance. A change of user resets and refills the same
                // nodes, so references held elsewhere stay valid.
                Profile.OnProfileIdChanged += _ => instance.LoadUserData();
            }
            return instance;
        }
    }

    public SkillTreeNode? DefaultNode => GetNode(DefaultBody);

    /// <summary>
    /// Empty after a reset, or after loading a record that names no known body. The profile's last
    /// body then stands in and is kept; if that is unknown too, the search is repeated on each
    /// read.
    /// </summary>
    public SkillTreeNode? Equipped => equipped ??= GetNode(Profile.LastEquippedSkill);

    public List<SkillTreeNode> OpenedNodes => nodes.FindAll(node => node.IsOpened);

    /// <summary>
    /// The lock is not looked at, so a node listed here may still be refused by BuyNode.
    /// </summary>
    public List<SkillTreeNode> AvailableNodes => nodes.FindAll(node => !node.IsOpened && node.IsAvailable);

    /// <summary>The robot level that the player is shown.</summary>
    public int ProgressLevel => (DefaultNode?.maxAvailableLevel ?? 1)
        + (GetNode(WalkingBody)?.maxAvailableLevel - 1 ?? 0)
        + LateBodies.Count(name => GetNode(name) is { locked: false });

    public SkillTreeNode? GetNode(string? name)
    {
        foreach (SkillTreeNode node in nodes)
        {
            if (node.name == name)
            {
                return node;
            }
        }
        return null;
    }

    public SkillTreeNode? GetNode(int id)
    {
        foreach (SkillTreeNode node in nodes)
        {
            if (node.id == id)
            {
                return node;
            }
        }
        return null;
    }

    private void AddRow(string[] cells)
    {
        if (cells is [{ Length: > 0 }, ..])
        {
            nodes.Add(new SkillTreeNode(this)
            {
                id = Int(0),
                name = cells[1],
                type = cells[2] switch
                {
                    "energy" => SkillTreeNode.Type.Energy,
                    "research" => SkillTreeNode.Type.Research,
                    _ => SkillTreeNode.Type.Skill,
                },
                maxLevel = Int(3),
                cost = Int(4),
                maxAddedSpeed = float.Parse(cells[5], CultureInfo.InvariantCulture),
                maxRaceAddedSpeed = float.Parse(cells[6], CultureInfo.InvariantCulture),
            });
        }

        // Runs for rows with and without an id, so a node's own row can hold its first dependency
        // and the rows below add more. A 0 in column 7 means none, but an empty cell there makes
        // the parse throw.
        if (nodes is [.., var node] && Int(7) > 0)
        {
            node.dependancies.Add(new SkillTreeNode.Dependancy(Int(7), Int(8)));
        }

        // The invariant culture keeps the table readable on devices whose language writes numbers
        // differently.
        int Int(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Overwrites whatever the two bodies had, so it belongs before loading; ValidateDefaultNodes
    /// is the one for afterwards, since it only raises levels. The wheel starts open, which gives
    /// the player a body to drive.
    /// </summary>
    private void SetDefaultNodes()
    {
        if (DefaultNode is { } wheel)
        {
            (wheel.locked, wheel.level, wheel.MaxAvailableLevel) = (false, 1, 1);
        }

        if (GetNode(WalkingBody) is { } walking)
        {
            (walking.locked, walking.level, walking.MaxAvailableLevel) = (true, 0, 1);
        }
    }
}
