namespace Lumarra.Tools;

/// <summary>Saving and loading without the menus, for tests of what a save holds.</summary>
public static class SaveShortCuts
{
    /// <returns>The new save's id.</returns>
    public static int SaveNow(this Journey game)
    {
        int id = SaveGameSystem.NewId;
        game.Until(() => !SaveGameSystem.Saving);
        Profile.Instance.Run(SaveGameSystem._Save(id, "Test", isAuto: false, isTemp: false));
        game.Frames(2).Until(() => !SaveGameSystem.Saving);
        return id;
    }

    public static Journey LoadNow(this Journey game, int id)
    {
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(id)!);
        return game.Frames(2).Until(() => !SaveGameSystem.IsLoading && !ProgressLoading.IsLoading && Driver.IsInControl).Seconds(0.5f);
    }
}
