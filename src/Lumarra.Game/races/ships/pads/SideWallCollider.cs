namespace ZV.Race;

/// <summary>A wall that takes thrust from a ship in every step of their contact.</summary>
public sealed class SideWallCollider : Component
{
    public float reduceSpeedOnHit = 0.96f;

    protected override void OnContactEnter(in Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(in Contact contact)
    {
        if (GameManager.IsPlaying)
        {
            contact.Other.GetInParents<IShip>()?.WallHit(contact.Normal, reduceSpeedOnHit);
        }
    }
}
