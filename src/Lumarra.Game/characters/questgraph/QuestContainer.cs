namespace QuestSystem;

/// <summary>A quest's steps as nodes and links.</summary>
public sealed class QuestContainer : Asset
{
    public List<NodeLinkData> NodeLinkDatas = [];
    public List<QuestNodeData> QuestNodeDatas = [];

    public sealed record QuestNodeData(QuestEvent questEvent, bool EntryPoint = false);

    public sealed record NodeLinkData(string BaseNodeGuid, string TargetNodeGuid);
}
