namespace Lumarra;

/// <summary>
/// Fades one value of a material, also across scene loads. Fades of the same value do not merge: cancel the old one first.
/// Each operation gives the fade's id, or -1 without a material.
/// </summary>
public sealed class FadeUtil : Component
{
    private static readonly Dictionary<int, Routine> matOp = [];
    private static FadeUtil? instance;
    private static int lastId;

    public static FadeUtil Instance => instance.Exists ? instance : instance = Utils.CreatePersistent<FadeUtil>();

    public static int LerpFloat(Material? mat, string propId, float v1, float v2, float duration) =>
        mat == null ? -1 : Begin(duration, share => mat.Values.Set(propId, share < 1 ? Maths.Blend(v1, v2, share) : v2));

    public static int LerpColor(Material? mat, string propId, Color c1, Color c2, float duration) =>
        mat == null ? -1 : Begin(duration, share => mat.Values.Set(propId, share < 1 ? Color.Blend(c1, c2, share) : c2));

    public static int FadeAlpha(Material? mat, string propId, float a1, float a2, float duration)
    {
        var color = mat?.Values.GetColor(propId) ?? Color.White;
        return LerpColor(mat, propId, color.WithAlpha(a1), color.WithAlpha(a2), duration);
    }

    /// <summary>Fades a share from 0 to 1 for a value that no material holds, such as the grey of a canvas picture.</summary>
    public static int Lerp(Action<float> show, float duration) => Begin(duration, show);

    /// <summary>Stops a fade where it stands.</summary>
    public static void Cancel(int id)
    {
        if (matOp.Remove(id, out var routine))
        {
            routine.Stop();
        }
    }

    public static void CancelAll()
    {
        instance.Live?.StopRoutines();
        matOp.Clear();
    }

    private static int Begin(float duration, Action<float> show)
    {
        int id = ++lastId;
        if (Instance.Run(Fade(id, duration, show)) is { IsRunning: true } routine)
        {
            matOp[id] = routine;
        }

        return id;
    }

    private static Steps Fade(int id, float duration, Action<float> show)
    {
        for (float time = 0; time < duration;)
        {
            time += Time.Delta;
            show(time / duration);
            yield return Wait.Frame;
        }
        show(1);
        matOp.Remove(id);
    }
}
