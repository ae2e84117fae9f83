namespace Lumarra;

/// <summary>Remembers where some objects stood at first, so that they can be put back.</summary>
public sealed class TransformStoreAtAwake : Component
{
    public List<Transform> list = [];

    private List<TData> dataList = [];

    public void ResetObjects()
    {
        foreach (var (transform, data) in list.Zip(dataList))
        {
            (transform.LocalPosition, transform.LocalEuler, transform.LocalScale) = data;
        }
    }

    protected override void OnCreate() =>
        dataList = list.ConvertAll(transform => new TData(transform.LocalPosition, transform.LocalEuler, transform.LocalScale));

    private readonly record struct TData(Vector3 pos, Vector3 rot, Vector3 scl);
}
