namespace Lumarra;

/// <summary>A gear puzzle that is won by what its train does, such as lifting a clutch, rather than by a driven end gear.</summary>
public sealed class ScrewMechanicalPuzzle : MechanicalPuzzle
{
    public override bool IsDone() => false;

    /// <summary>Counts only during play: a clutch also engages after a load, or after the player has left.</summary>
    public void SetAsDone()
    {
        if (IsPlaying)
        {
            Win();
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!draggingGear.Exists)
        {
            FollowRotator();
        }
    }
}
