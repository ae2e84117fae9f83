namespace Lumarra.Tests;

/// <summary>Saving and loading in the middle of a journey, without the menus.</summary>
public static class QuickSaves
{
    public static int SaveNow(this Journey game)
    {
        int id = SaveGameSystem.NewId;
        var saving = StoryRoutes.Story.Run(SaveGameSystem._Save(id, "Half-way", false, false));
        game.Until(() => !saving.IsRunning);
        return id;
    }

    public static Journey LoadNow(this Journey game, int id)
    {
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(id)!);
        return game.Seconds(1).Settle();
    }
}
