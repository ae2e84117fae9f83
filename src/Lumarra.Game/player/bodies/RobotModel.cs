namespace Lumarra;

/// <summary>One body of the <see cref="Robots"/> catalogue.</summary>
public sealed class RobotModel
{
    /// <summary>A localization key.</summary>
    [Localize]
    public string title = "";

    /// <summary>The name of its node in the skill tree, or of a race ship.</summary>
    public string skill = "";

    public string? templatePath;
    public string? raceTemplatePath;
    public Sprite? sprite;
    public float animatorSpeedFactor = 1;

    /// <summary>The localization key of how the body is unlocked.</summary>
    [Localize]
    public string? unlockInfo;

    /// <summary>The localization key of what the skill tree asks before it can be bought.</summary>
    public string? levelInfo;
}
