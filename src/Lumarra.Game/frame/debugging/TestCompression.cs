namespace Lumarra;

/// <summary>A place to try compression by hand; its frame hooks are empty.</summary>
public sealed class TestCompression : Component
{
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }
}
