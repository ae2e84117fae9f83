namespace QuestSystem;

/// <summary>A quest's steps as the nodes and links of a graph, loaded by the quest's id.</summary>
public sealed class QuestContainer : Asset
{
    public List<NodeLinkData> NodeLinkDatas = [];
    public List<QuestNodeData> QuestNodeDatas = [];
    public List<ExposedProperty> ExposedProperties = [];

    /// <param name="Guid">Also the id of the step that the node makes.</param>
    /// <param name="Position">Where an editor draws it.</param>
    /// <param name="EntryPoint">The graph's entry, which makes no step.</param>
    public sealed record QuestNodeData(string Guid, string QuestText, Vector2 Position, bool EntryPoint, QuestEvent questEvent);

    public sealed record NodeLinkData(string BaseNodeGuid, string PortName, string TargetNodeGuid);

    public sealed record ExposedProperty(string PropertyName = "New String", string PropertyValue = "New Value");
}
