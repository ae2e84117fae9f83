/*
 * Checks that a cut scene and a quest manager still do their work when optional parts are left
 * unset. The cut scene needs an entered player, whose control it takes and returns, so it runs in
 * a full game, while the quest test needs just the engine.
 */
using static Lumarra.Tests.Playground;

namespace Lumarra.Tests;

/// <summary>Scene pieces that are set up with less than they could have, and must still play.</summary>
public sealed class BareScenesTests
{
    [Fact]
    public void ACutSceneWithoutClipOrCameraFadesOutAndBackAndGivesControlBack() => Sandbox.Game(game =>
    {
        Enter(game);
        int ended = 0;
        // The entity starts inactive so that the end callback is in place before activation starts
        // the scene.
        var scene = new Entity("Bare cut scene") { Active = false };
        var cut = scene.Add(new GenericCutScene());
        cut.onEnd.Add(() => ended++);

        scene.Active = true;
        game.Frames(2);
        Assert.True(GenericCutScene.IsPlaying);
        Assert.False(Player.Walkable);
        // The limit allows one fade out, one fade back and a second to spare.
        game.Until(() => ended == 1, 2 * GenericCutScene.FadeSeconds + 1);
        Assert.True(Player.Walkable && !GenericCutScene.IsPlaying && !scene.Active);
        Assert.True(Player.playerCamera.camera.Enabled);
    });

    [Fact]
    public void AQuestManagerWithoutARewardPopupPaysOnce() => Sandbox.Engine(_ =>
    {
        var manager = new Entity("Quests").Add(new QuestManager());
        float electrons = Profile.Electrons;
        manager.Reward(CourierErrands.ParcelTitle);
        manager.Reward(CourierErrands.ParcelTitle);
        // Two rewards for the same title and one collection must still pay the 25 electrons a
        // single time.
        manager.OnCollectReward();
        Assert.Equal(electrons + 25, Profile.Electrons);
    });
}
