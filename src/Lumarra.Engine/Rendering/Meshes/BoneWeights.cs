namespace Lumarra.Engine;

/// <summary>The bones that move one vertex, and the share of each.</summary>
public readonly record struct BoneWeights(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights)
{
    /// <summary>A vertex that follows a single bone.</summary>
    public BoneWeights(int bone)
        : this(bone, 0, 0, 0, Vector4.UnitX)
    {
    }
}
