namespace Lumarra;

/// <summary>What a robot's maker stamped on it.</summary>
public sealed class NpcMemoryData : Asset
{
    public string model = "";
    public string serialNumber = "";
    public string assignedArea = "";
    public string company = "";
    public string productionDate = "";
}
