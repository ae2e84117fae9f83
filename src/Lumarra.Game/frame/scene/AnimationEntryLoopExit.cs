namespace Lumarra;

/// <summary>Plays an entry clip, a looping clip for some of its lengths, and an exit clip, and then says so.</summary>
public sealed class AnimationEntryLoopExit : Component
{
    public ClipPlayer animation = null!;
    public AnimationState animationState = null!;
    public bool PlayOnEnable = true;
    public Signal _OnAnimationFinished = new();

    /// <summary>Starts the sequence, from the beginning if it is running.</summary>
    public void Play() => animationState.Start(this);

    public void OnAnimationFinished() => _OnAnimationFinished.Raise();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    public sealed class AnimationState
    {
        public required Clip EntryClip;
        public required Clip LoopClip;
        public required Clip ExitClip;
        public int LoopCount = 10;

        private Routine? sequence;

        public void Start(AnimationEntryLoopExit owner)
        {
            Stop();
            sequence = owner.Run(Sequence(owner));
        }

        public void Stop()
        {
            sequence?.Stop();
            sequence = null;
        }

        private Steps Sequence(AnimationEntryLoopExit owner)
        {
            foreach (var (clip, passes) in new[] { (EntryClip, 1), (LoopClip, LoopCount), (ExitClip, 1) })
            {
                owner.animation.Play(clip);
                yield return Wait.Seconds(clip.Length * passes);
            }
            sequence = null;
            owner.OnAnimationFinished();
        }
    }
}
