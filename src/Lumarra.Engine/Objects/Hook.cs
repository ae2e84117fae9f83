namespace Lumarra.Engine;

/// <summary>The hooks of <see cref="Component"/>: each member stands for the method of its name with "On" in front.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Quit = 1 << 8,
    AppPause = 1 << 9,
    AppFocus = 1 << 10,
    TriggerEnter = 1 << 11,
    TriggerStay = 1 << 12,
    TriggerExit = 1 << 13,
    ContactEnter = 1 << 14,
    ContactStay = 1 << 15,
    ContactExit = 1 << 16,
    RootMotion = 1 << 17,
    Animate = 1 << 18,
}
