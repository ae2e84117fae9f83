/*
 * Registers the profile's tables, two pictures and the pages' templates under the names by which
 * they are asked for. A template holds only a builder, so a page's entities come into being when
 * it is spawned, and the builder then fills the new root. The two save pages share one builder and
 * differ by a flag.
 */
namespace Lumarra.Content;

/// <summary>The tables, pictures and pages of the player's profile. A page opens by being spawned.</summary>
public sealed class ProfileContent : IContentModule
{
    public void Register()
    {
        DataFiles.Register("ElectronsGenerateRate", "tables/ElectronsGenerateRate.csv");
        DataFiles.Register("SkillTree", "tables/SkillTree.csv");
        DataFiles.Register("QuestRewards", "tables/QuestRewards.csv");
        DataFiles.Register("AchievementRewards", "tables/AchievementRewards.csv");
        DataFiles.Register("DailyRewards", "tables/DailyRewards.csv");
        Assets.Register("default_avatar", Portraits.Anonymous);
        Assets.Register("default_msg", Portraits.Envelope);

        // Closing destroys the root, so each spawn gives a page for one use. A caller that wants
        // to keep the page can call the builder itself with another close action.
        Assets.RegisterTemplate(SavesPage.SaveTemplate, root => SavesPage.Build(root, canSave: true, () => root.Destroy()));
        Assets.RegisterTemplate(SavesPage.LoadTemplate, root => SavesPage.Build(root, canSave: false, () => root.Destroy()));
        Assets.RegisterTemplate(DailyRewardPage.Template, DailyRewardPage.Build);
        Assets.RegisterTemplate(ProfilePage.Template, root => ProfilePage.Build(root, () => root.Destroy()));
        Assets.RegisterTemplate(SupportPage.Template, root => SupportPage.Build(root, () => root.Destroy()));
        Assets.RegisterTemplate(VotePage.Template, VotePage.Build);
        Assets.RegisterTemplate(SlideshowPage.Template, root => SlideshowPage.Build(root, SlideshowPage.NewsKey));
    }
}
