namespace Lumarra;

/// <summary>Marks an object that should stay sharp. It does nothing.</summary>
public sealed class ExecludeFromBlur : Component;
