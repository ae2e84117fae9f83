namespace ZV.Race;

/// <summary>The visible body of the player's ship, with the effects of its moves.</summary>
public sealed class RaceShip : Component
{
    /// <summary>Whether it leans into turns.</summary>
    public bool Rotate = true;
    public Entity? teleportEffect;
    public Entity? jumpEffect;
    public Entity? jumpLeftEffect;
    public Entity? jumpRightEffect;

    public void ShowJumpEffect() => Show(jumpEffect);

    public void ShowJumpLeftEffect() => Show(jumpLeftEffect);

    public void ShowJumpRightEffect() => Show(jumpRightEffect);

    private static void Show(Entity? effect)
    {
        effect.Live?.SetActive(true);
        effect.Live?.GetAllInChildren<ParticleEmitter>().ForEach(particles => particles.Play());
    }
}
