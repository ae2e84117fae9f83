/*
 * Holds a program's serialized bytes together with a title and a description.
 */
namespace Lumarra;

/// <summary>A preset program.</summary>
public sealed class NpcProgramData : Asset
{
    public string title = "";
    public string description = "";
    public byte[] data = [];
}
