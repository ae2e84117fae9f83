namespace Lumarra;

/// <summary>What a follower follows when it was given no target.</summary>
public enum AutoTargetType { None, Player, MainCamera }
