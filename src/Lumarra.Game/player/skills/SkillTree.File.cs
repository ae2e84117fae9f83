namespace Lumarra;

// One record serves as the user's file and as the tree's entry in a save game.
public sealed partial class SkillTree
{
    private const int Version = 4;

    private static string UserFile => Profile.FileOf(Profile.Id, ".skilltree");

    public void SaveUserData() => PlayerFiles.WriteKept(UserFile, SaveRecord.Bytes(Save));

    public void Save(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(nodes.Count);
        foreach (SkillTreeNode node in nodes)
        {
            writer.Write(node.id);
            writer.Write(node.level);
            writer.Write(node.locked);
            writer.Write(node.maxAvailableLevel);
        }
        writer.Write(equipped?.id ?? 0);
    }

    public void Load(BinaryReader reader)
    {
        int version = reader.ReadInt32();
        if (version > Version)
        {
            Log.Error($"Unsupported version {version}");
            return;
        }

        // A record that breaks off part-way must still leave the player a body to drive.
        try
        {
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                (int id, int level) = (reader.ReadInt32(), reader.ReadInt32());
                bool locked = version >= 2 ? reader.ReadBoolean() : level <= 0;
                int allowed = version >= 4 ? reader.ReadInt32() : level;
                if (GetNode(id) is { } node)
                {
                    (node.level, node.locked, node.MaxAvailableLevel) = (level, locked, allowed);
                }
                else
                {
                    Log.Error($"Unknown node id {id}");
                }
            }

            equipped = null;
            if (version >= 3)
            {
                equipped = reader.ReadInt32() is var equippedId and not 0 ? GetNode(equippedId) : DefaultNode;
            }
        }
        finally
        {
            ValidateDefaultNodes();
        }
    }

    /// <summary>Whether a record holds every node it counts and nothing after them; which nodes they are does not matter here.</summary>
    public static bool IsWhole(byte[] record)
    {
        using var reader = new BinaryReader(new MemoryStream(record));
        int version = reader.ReadInt32();
        int count = reader.ReadInt32();
        if (version is < 1 or > Version || count < 0)
        {
            return false;
        }

        int nodeLength = 8 + (version >= 2 ? 1 : 0) + (version >= 4 ? 4 : 0);
        long length = 8L + (long)count * nodeLength + (version >= 3 ? 4 : 0);
        if (length != record.Length)
        {
            return false;
        }

        for (int left = count; left > 0; left--)
        {
            reader.BaseStream.Position += 8;
            if (version >= 2 && reader.ReadByte() > 1)
            {
                return false;
            }

            reader.BaseStream.Position += version >= 4 ? 4 : 0;
        }
        return true;
    }

    /// <summary>The nodes that a damaged record holds before the damage, as a whole record.</summary>
    private static byte[]? Salvage(byte[] record)
    {
        var tree = new SkillTree(Assets.Text("SkillTree"));
        if (!PlayerFiles.Try(() => tree.Load(new BinaryReader(new MemoryStream(record)))))
        {
            // Cut before the equipped body: the body the profile names stands in, as it would on loading.
            tree.equipped ??= tree.GetNode(Profile.LastEquippedSkill);
        }

        return SaveRecord.Bytes(tree.Save);
    }

    /// <summary>The server's copy is never applied: the tree belongs to the story on this device and travels in its saves.</summary>
    public void Load(Profile.SkillTreeSnapshot? snapshot)
    {
    }

    private void LoadUserData()
    {
        nodes.ForEach(node => node.maxAvailableLevel = 1);
        ResetState();
        if (PlayerFiles.ReadKept(UserFile, IsWhole, Salvage) is { } file)
        {
            PlayerFiles.Try(() => Load(new BinaryReader(new MemoryStream(file))));
        }

        ValidateDefaultNodes();
    }

    private void ValidateDefaultNodes()
    {
        if (DefaultNode is { } wheel)
        {
            wheel.locked = false;
            wheel.level = Math.Max(wheel.level, 1);
            wheel.MaxAvailableLevel = Math.Max(wheel.maxAvailableLevel, wheel.level);
        }

        if (GetNode(WalkingBody) is { } walking)
        {
            walking.MaxAvailableLevel = Math.Max(Math.Max(walking.maxAvailableLevel, walking.level), 1);
        }
    }
}
