/*
 * Registers the player's assets and one template for each robot body. The assets are mostly
 * factories or ready templates, while the loop derives a template from each entry of
 * RobotBody.All, so a body added there is registered here without further work.
 */
namespace Lumarra.Content;

/// <summary>The catalogue of robot bodies, and their templates.</summary>
public sealed class PlayerContent : IContentModule
{
    public void Register()
    {
        Assets.Register(Robots.AssetName, () => new Robots { robotModels = [.. RobotBody.All.Select(Entry), .. ShipBodies.Models] });
        Assets.Register(DroidColorVariations.AssetName, RobotLooks.Schemes);
        Assets.Register(SkillPopups.Unlock);
        Assets.Register(SkillPopups.Upgrade);
        Assets.Register(PlayerEffects.Splash);
        Assets.Register(PlayerEffects.Teleport);
        Assets.Register(PlayerEffects.Plunge);
        foreach (var body in RobotBody.All)
        {
            Assets.RegisterTemplate(body.TemplatePath, robot =>
            {
                // Build runs first, so that Record receives a robot that already has its chassis
                // and components.
                RobotTemplate.Build(robot, body);
                Recording.Record(robot, body);
            });
        }
    }

    /// <summary>
    /// The skill name is also the key by which SkillMap looks this entry up to get its sprite.
    /// </summary>
    private static RobotModel Entry(RobotBody body) => new()
    {
        title = body.Skill,
        skill = body.Skill,
        templatePath = body.TemplatePath,
        sprite = RobotLooks.Portrait(body),
        animatorSpeedFactor = body.Pace,
        unlockInfo = body.UnlockKey,
        levelInfo = body.Needs,
    };
}
