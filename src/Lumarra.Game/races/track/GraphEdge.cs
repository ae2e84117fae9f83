namespace ZV.Race;

/// <summary>A cubic Bezier stretch of road, in its graph's space. Each end has a road frame, a tangent length and a width.</summary>
public sealed class GraphEdge
{
    public int From;
    public int To;
    public float Length;
    public Quaternion localRot1 = Quaternion.Identity;
    public Quaternion localRot2 = Quaternion.Identity;
    public float localScale1 = 1;
    public float localScale2 = 1;
    public float Width1;
    public float Width2;
    public Bounds Bounds;
    public Vector3 Control1;
    public Vector3 Control2;

    public Vector3 Tangent1
    {
        get => localRot1 * Vector3.Forward * localScale1;
        set => (localScale1, localRot1) = (value.Length(), Quaternion.Look(value, localRot1 * Vector3.Up));
    }

    public Vector3 Tangent2
    {
        get => localRot2 * Vector3.Forward * localScale2;
        set => (localScale2, localRot2) = (value.Length(), Quaternion.Look(value, localRot2 * Vector3.Up));
    }

    public bool Joins(int a, int b) => (From, To) == (a, b) || (From, To) == (b, a);

    public override string ToString() => $"{From} ---> {To}";
}
