/*
 * Records component hooks in one static list shared by all recorders, so that a test can compare
 * the order of calls across several entities as a single string.
 */
namespace Lumarra.Tests;

/// <summary>Notes each of its hooks as "name.Hook".</summary>
internal sealed class HookRecorder : Component
{
    public static readonly List<string> Calls = [];

    /// <summary>
    /// Empties the list as well, so each call returns only what was noted since the last one.
    /// </summary>
    public static string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public void Ping() => Note("Ping");

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnUpdate() => Note("Update");

    protected override void OnLateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string hook) => Calls.Add($"{Name}.{hook}");
}
