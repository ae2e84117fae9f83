/*
 * Copies the containers' contents into plain records and rebuilds them from such records, for
 * saves and for a return to the start. Layout takes the copy, and FillContainer replaces one
 * container's items. ContainerData lists items from the top down while a save holds them from the
 * bottom up, so Write and ReadContainer both reverse the order.
 */
namespace Lumarra;

public sealed partial class BubbleManager
{
    /// <summary>The first one makes every restored item.</summary>
    public Template[] bubblePrefabs = [];

    private ContainerData[]? origData;

    public BubbleContainer[] bubbleContainers { get; private set; } = [];

    public ContainerData[] Layout() => [.. bubbleContainers.Select(container => container.Data)];

    public BubbleContainer? GetContainer(Bubble.BubbleColor color) => Array.Find(bubbleContainers, container => container.color == color);

    public Template? GetPrefab() => bubblePrefabs.FirstOrDefault();

    /// <summary>
    /// The first call wins and later ones change nothing, so it has to come before anything refills
    /// the containers.
    /// </summary>
    public void StoreOriginalState() => origData ??= Layout();

    public void Clear() => Array.ForEach(bubbleContainers, container => container.Clear());

    /// <summary>Goes back to the starting layout.</summary>
    public void Refill()
    {
        Settle();
        StoreOriginalState();
        // Pairs by position, which works because origData was taken from the same array in the
        // same order.
        foreach (var (container, data) in bubbleContainers.Zip(origData!))
        {
            FillContainer(container, data);
        }
    }

    public void FillContainer(BubbleContainer container, ContainerData data)
    {
        container.Clear();
        // The bottom item has to go in first: for a list of Red 2, Blue 1 the blue one is pushed,
        // then the red one on top. Just the items are taken from the data; the container keeps its
        // own capacity and maxLoad.
        foreach (var item in data.bubbles.Reverse())
        {
            if (GetPrefab()?.Spawn<Bubble>(container.Entity) is { } bubble)
            {
                (bubble.bubbleColor, bubble.weight) = item;
                container.bubbles.Push(bubble);
            }
        }

        container.Arrange();
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(bubbleContainers.Length);
        // A move changes the stacks at the click, so an item still in flight is saved in its
        // target container.
        foreach (var container in Layout())
        {
            writer.Write(container.capacity);
            writer.Write((int)container.color);
            writer.Write(container.bubbles.Count);
            foreach (var item in container.bubbles.Reverse())
            {
                writer.Write((int)item.color);
                writer.Write(item.weight);
            }
        }
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        var read = new List<ContainerData>();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            read.Add(ReadContainer(reader));
        }

        SaveRecord.AtEnd(reader);
        // The whole record is read before anything changes. A running move has to end before the
        // refill destroys its item, and the starting layout has to be stored before the loaded one
        // replaces it.
        Settle();
        StoreOriginalState();
        foreach (var stored in read)
        {
            // Containers that the record does not name keep their items.
            if (GetContainer(stored.color) is { } container)
            {
                FillContainer(container, stored);
            }
            else
            {
                Log.Error($"Unable to find bubble container : {stored.color} that will cause issue in loading ");
            }
        }

        ResetPuzzle();
        ShowLoadedState(state);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bubbleContainers = [.. GetAllInChildren<BubbleContainer>()];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StoreOriginalState();
    }

    private static ContainerData ReadContainer(BinaryReader reader)
    {
        int capacity = reader.ReadInt32();
        var color = (Bubble.BubbleColor)reader.ReadInt32();
        var items = reader.ReadList(() => new BubbleData((Bubble.BubbleColor)reader.ReadInt32(), reader.ReadInt32()));
        items.Reverse();
        // maxLoad is not saved, and FillContainer does not read it, so 0 will do.
        return new ContainerData(capacity, color, 0, items);
    }

    public readonly record struct BubbleData(Bubble.BubbleColor color, int weight);

    /// <summary>What a container holds, top item first.</summary>
    public sealed record ContainerData(int capacity, Bubble.BubbleColor color, int maxLoad, IReadOnlyList<BubbleData> bubbles);
}
