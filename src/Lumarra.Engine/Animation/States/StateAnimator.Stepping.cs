/*
 * Steps the state graph once per frame. OnAnimate takes at most one transition, lets Mix advance
 * and weigh the layers into the pose, and drops the faded ones; only then does it write the pose,
 * fire the clip's calls and hand out root motion. Entering a state appends a layer, which gains
 * weight while the earlier ones lose theirs.
 */
namespace Lumarra.Engine;

public sealed partial class StateAnimator
{
    // The current state is the last; those before it are fading out.
    private readonly List<Layer> layers = [];
    /// <summary>
    /// Shared by all layers: a state entered during a fade sets the remaining time anew for each of
    /// them.
    /// </summary>
    private float fadeLeft;

    private PoseMixer Pose => field ??= new PoseMixer(Entity);

    protected override void OnDisable() => Velocity = Vector3.Zero;

    internal override void OnAnimate()
    {
        if (State is not { } state)
        {
            return;
        }

        if (layers.Count == 0)
        {
            Enter(state, 0);
        }
        if (!TakeFirst(Graph!.FromAnywhere, skip: state))
        {
            TakeFirst(state.Transitions, skip: null);
        }

        // Read after the transitions, so that a state just entered fires its calls from progress 0
        // and not from where the old state was.
        var before = layers[^1];
        Velocity = Transform.Rotation * Mix(Time.Delta);
        var after = layers[^1];
        layers[^1] = after with { HasStepped = true };
        if (fadeLeft <= 0)
        {
            layers.RemoveRange(0, layers.Count - 1);
        }

        Pose.Write();
        if (after.State.ScrubParameter is null)
        {
            var clip = after.State.Clips(Parameters).Leading;
            clip.FireCalls(Pose, clip.Wrap, before.Progress * clip.Length, after.Progress * clip.Length, !before.HasStepped);
        }

        DeliverRootMotion(Velocity * Time.Delta);
    }

    /// <summary>Advances every layer into the pose, and returns their local root velocity.</summary>
    private Vector3 Mix(float delta)
    {
        // Closing this part of the remaining gap keeps a fade linear: with 0.4 s left and steps of
        // 0.1 s, a quarter and then a third of the rest bring the new weight to 0.25 and 0.5.
        float share = fadeLeft > delta ? delta / fadeLeft : 1;
        fadeLeft = MathF.Max(0, fadeLeft - delta);

        var velocity = Vector3.Zero;
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var clips = layer.State.Clips(Parameters);
            float pace = layer.State.Pace(Parameters) * Speed;
            // Progress counts passes, not seconds, so the two clips of a blend stay in step though
            // their lengths differ.
            layer.Progress = layer.State.ScrubParameter is { } scrub ? Parameters[scrub] : layer.Progress + delta * pace * clips.Rate;
            layer.Weight += ((i == layers.Count - 1 ? 1 : 0) - layer.Weight) * share;
            layers[i] = layer;

            AddClip(clips.Low, layer.Progress, layer.Weight * (1 - clips.Share));
            if (clips.High != clips.Low)
            {
                AddClip(clips.High, layer.Progress, layer.Weight * clips.Share);
            }
            velocity += clips.RootVelocity * (pace * layer.Weight);
        }

        return velocity;
    }

    private void AddClip(Clip clip, float progress, float weight) =>
        Pose.Add(clip, clip.Wrap.Fold(progress * clip.Length, clip.Length), weight);

    private bool TakeFirst(List<Transition> transitions, MotionState? skip)
    {
        foreach (var transition in transitions)
        {
            // A trigger for the state that is already playing is used up too, so that it does not fire later.
            if (!transition.TryTake(Parameters, StateProgress) || transition.Target == skip)
            {
                continue;
            }

            Enter(transition.Target, transition.FadeSeconds);
            return true;
        }

        return false;
    }

    private void Enter(MotionState state, float fadeSeconds)
    {
        entered = state;
        fadeLeft = layers.Count > 0 ? fadeSeconds : 0;
        // The layer starts without weight. When it is the first, the fade is 0 and the next Mix
        // gives it full weight at once.
        layers.Add(new Layer(state));
    }

    private record struct Layer(MotionState State, float Progress = 0, float Weight = 0, bool HasStepped = false);
}
