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

    private State state;
    private bool hasShownUnlockEffect;
    private int fade = -1;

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

    protected override void OnDestroy() => FadeUtil.Cancel(fade);

    private void ShowState(State next)
    {
        if (next == state)
        {
            return;
        }

        bool atOnce = state == State.Startup || !IsLive;
        state = next;
        FadeUtil.Cancel(fade);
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

        if (!atOnce)
        {
            fade = next == State.Locked ? FadeUtil.Lerp(share => nodeCircle.Alpha = share, AppearSeconds) : FadeUtil.Lerp(Colour, ColorSeconds);
        }
    }

    private void Colour(float share)
    {
        parentLine.Live?.Color = Color.Blend(lineLockedColor, lineUnlockedColor, share);
        foreach (var image in greyScaleObjects)
        {
            GreyScale.Set(image, 1 - share);
        }
    }
}
