namespace Lumarra.Engine;

/// <summary>The ear. The one enabled last hears; without any, spatial sounds are heard from where the last one was.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    internal static Vector3 Position { get; private set; }

    internal static Vector3 Right { get; private set; } = Vector3.UnitX;

    internal static void Locate()
    {
        if (Listening.Count > 0)
        {
            (Position, Right) = (Listening[^1].Transform.Position, Listening[^1].Transform.Right);
        }
    }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
