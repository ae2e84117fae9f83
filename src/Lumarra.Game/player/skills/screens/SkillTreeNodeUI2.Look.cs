namespace Lumarra;

public sealed partial class SkillTreeNodeUI2
{
    /// <summary>The child that announces, once, that the node can be bought.</summary>
    public const string UnlockEffect = "Unlock";

    private const float ColorSeconds = 3;
    private const float AppearSeconds = 2;

    public UiGroup nodeCircle = null!;
    public Visual? parentLine;
    public Color lineLockedColor = Color.Red;
    public Color lineUnlockedColor = Color.Green;
    public MeshFOWPlaneChild maskObj = null!;
    public Image[] greyScaleObjects = [];

    private readonly List<Routine> fades = [];
    private State state;
    private bool hasShownUnlockEffect;

    public enum State
    {
        Startup,
        Hidden,
        Locked,
        Unlocked,
        Open,
    }

    public State Status => TreeNode switch
    {
        { locked: true, IsAvailable: false } => State.Hidden,
        { locked: true } or { IsAvailable: false } => State.Locked,
        { IsOpened: false } => State.Unlocked,
        _ => State.Open,
    };

    /// <summary>Sets <paramref name="c1"/> and blends to <paramref name="c2"/> a step each frame; at once without a duration.</summary>
    public Routine CrossFadeColor(Visual graphic, Color c1, Color c2, float duration) =>
        Fade(duration, share => graphic.Color = Color.Blend(c1, c2, share));

    /// <summary>The same on the alpha alone, which a group passes on to all that it holds.</summary>
    public Routine CrossFadeAlpha(UiGroup graphic, float a0, float a1, float duration) =>
        Fade(duration, share => graphic.Alpha = Maths.Blend(a0, a1, share));

    private static Steps Fading(float duration, Action<float> show)
    {
        for (float time = 0; time < duration; time += Time.Delta)
        {
            show(time / duration);
            yield return Wait.Frame;
        }

        show(1);
    }

    private void ShowState(State next)
    {
        if (next == state)
        {
            return;
        }

        bool atOnce = state == State.Startup || !IsLive;
        state = next;
        StopFades();
        Colour(next >= State.Unlocked ? 1 : 0);
        nodeCircle.Alpha = next == State.Hidden ? 0 : 1;
        if (next == State.Hidden)
        {
            maskObj.revealed = false;
            ShowChild(UnlockEffect, false);
            return;
        }

        // Also a node that was unlocked while still hidden, and so never passes through the locked look, must leave the fog.
        maskObj.revealed = true;
        if (!hasShownUnlockEffect && (IsAvailable() || (!atOnce && next == State.Open)))
        {
            hasShownUnlockEffect = true;
            ShowChild(UnlockEffect, true);
        }
        else if (next == State.Open)
        {
            ShowChild(UnlockEffect, false);
        }

        if (atOnce)
        {
            return;
        }

        if (next == State.Locked)
        {
            CrossFadeAlpha(nodeCircle, 0, 1, AppearSeconds);
            return;
        }

        if (parentLine.Live is { } line)
        {
            CrossFadeColor(line, lineLockedColor, lineUnlockedColor, ColorSeconds);
        }

        Fade(ColorSeconds, share => GreyOut(1 - share));
        CrossFadeAlpha(nodeCircle, 1, 1, AppearSeconds);
    }

    private void Colour(float share)
    {
        parentLine.Live?.Color = Color.Blend(lineLockedColor, lineUnlockedColor, share);
        GreyOut(1 - share);
    }

    private void GreyOut(float amount)
    {
        foreach (var image in greyScaleObjects)
        {
            GreyScale.Set(image, amount);
        }
    }

    private Routine Fade(float duration, Action<float> show)
    {
        var fade = Run(Fading(duration, show));
        if (fade.IsRunning)
        {
            fades.Add(fade);
        }

        return fade;
    }

    // A new look starts from where the last one was going, rather than racing it.
    private void StopFades()
    {
        fades.ForEach(fade => fade.Stop());
        fades.Clear();
    }
}
