namespace Lumarra;

/// <summary>Marks where a shop would stand among the settings; the game sells nothing, so it does nothing.</summary>
public sealed class UIShop : Component;
