namespace Lumarra.Content;

/// <summary>The tables and pictures of the player's profile.</summary>
public sealed class ProfileContent : IContentModule
{
    public void Register()
    {
        DataFiles.Register("ElectronsGenerateRate", "tables/ElectronsGenerateRate.csv");
        DataFiles.Register("SkillTree", "tables/SkillTree.csv");
    }
}
