namespace Lumarra;

/// <summary>Starts a clip on every active player in the subtree that has one of that name.</summary>
public sealed class PlayAnimation : Component
{
    public void PlayAllAnimation(string name)
    {
        foreach (var player in GetAllInChildren<ClipPlayer>().Where(player => player.Has(name)))
        {
            player.Play(name);
        }
    }
}
