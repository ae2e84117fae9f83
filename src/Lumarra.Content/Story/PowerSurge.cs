/*
 * Builds the hall's trigger zone and the cut scene of the core's outburst, and hands both to the
 * story. Entering the zone calls the story, while the cut scene waits hidden until it is wanted.
 */
namespace Lumarra.Content;

/// <summary>The Hall of Sparks in the second chapter: its threshold, and the core's outburst.</summary>
internal static class PowerSurge
{
    private static readonly Viewpoint View = Viewpoints.KuwaitCore;

    /// <summary>
    /// The camera covers three tenths of the way to its target in five seconds: from 10 units away
    /// it ends 7 away. The sparks stop just before the end.
    /// </summary>
    private static readonly Clip Outburst = new Clip("Power surge", 5)
        .Fly(StoryCutScene.Camera, (0, View.Position, View.Target), (5, Vector3.Blend(View.Position, View.Target, 0.3f), View.Target))
        .Show("Sparks", (0, true), (4.9f, false))
        .Call<ClipPlayer>(0.2f, _ => Audio.Play(Sounds.Zap))
        .Call<ClipPlayer>(1.5f, _ => Audio.Play(Sounds.Alarm))
        .Call<ClipPlayer>(3, _ => GlitchEffect.PlayGlitchEffect(1));

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        var hall = fair.Add("Hall of Sparks zone", Spots.KuwaitTrigger);
        story.kuwaitTrigger = hall.Add(new SphereCollider { IsTrigger = true, Radius = 14 });
        hall.Add<PlayerZone>().onEnter.Add(story.OnPlayerEnterKuwaitPavilion);

        story.kuwaitCutScene = fair.CutScene(Outburst);
        // CutScene added its own onEnd handler earlier, which brings the HUD back, so the
        // objective is repeated where it can be seen.
        story.kuwaitCutScene.Require<GenericCutScene>().onEnd.Add(story.RepeatObjective);
        story.kuwaitCutScene.Child("Sparks", View.Target).Hidden().Add(new ParticleEmitter
        {
            Rate = 260,
            Material = Material.Spark,
            Shape = EmitterShape.Sphere,
            Speed = (4, 11),
            Lifetime = 1.1f,
            Size = 0.5f,
            StartColor = Palette.Gold,
            Acceleration = Vector3.Down * 7,
        });
    }
}
