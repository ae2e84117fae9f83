namespace Lumarra;

/// <summary>A ball or a target of a <see cref="BallPuzzle"/>. The two with one id are twins.</summary>
public sealed class BallPuzzleItem : Component
{
    public int id;

    /// <summary>It has touched its twin.</summary>
    public bool solved;

    public Signal OnMatch = new();
    public Signal OnFail = new();
    public Signal OnReset = new();

    public Body? rigid => Get<Body>();

    /// <summary>Takes it out of the physics' hands and puts it somewhere.</summary>
    public void HoldAt(Vector3 position)
    {
        rigid?.Halt();
        rigid?.IsKinematic = true;
        Transform.Position = position;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.TryGet(out BallPuzzleItem? other))
        {
            solved |= other.id == id;
            (other.id == id ? OnMatch : OnFail).Raise();
        }
    }
}
