using System.Security.Cryptography;

namespace Lumarra.Server;

/// <summary>
/// The three files of each cloud save, kept in a folder beside the database rather than in it, so that writing a large one
/// holds up no other player's writes. Each upload writes files of a new name, which the database names once they are whole;
/// files that it does not name are swept at the start.
/// </summary>
internal sealed class SaveFiles
{
    public static readonly string[] Kinds = ["info", "save", "screenshot"];

    private readonly string folder;

    public SaveFiles(string dataFolder)
    {
        folder = Path.Combine(dataFolder, "saves");
        PrivateFiles.CreateFolder(folder);
    }

    /// <summary>Writes the files under a new name, and gives that name.</summary>
    public string Write(ReadOnlyMemory<byte> info, ReadOnlyMemory<byte> save, ReadOnlyMemory<byte>? screenshot)
    {
        string name = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            ReadOnlyMemory<byte>?[] files = [info, save, screenshot];
            for (int i = 0; i < Kinds.Length; i++)
            {
                if (files[i] is { } bytes)
                {
                    PrivateFiles.Write(PathOf(name, Kinds[i]), bytes.Span);
                }
            }
        }
        catch
        {
            Delete(name);
            throw;
        }

        return name;
    }

    public byte[]? Read(string name, string kind) => File.Exists(PathOf(name, kind)) ? File.ReadAllBytes(PathOf(name, kind)) : null;

    public void Delete(string? name)
    {
        if (name is null)
        {
            return;
        }

        foreach (string kind in Kinds)
        {
            File.Delete(PathOf(name, kind));
        }
    }

    /// <summary>Deletes the files that no save names, left by uploads that were cut off or replaced at a crash.</summary>
    public void Sweep(IReadOnlySet<string> named)
    {
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            if (!named.Contains(Path.GetFileNameWithoutExtension(file)))
            {
                File.Delete(file);
            }
        }
    }

    private string PathOf(string name, string kind) => Path.Combine(folder, $"{name}.{kind}");
}
