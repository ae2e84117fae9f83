/*
 * Keeps one row per save id in Profile.SaveIds and runs manual saves. Rows are built when the page
 * is enabled and destroyed when it is disabled. Each row calls back into this page to save over
 * itself, to be removed, or to have the list sorted once its description has arrived.
 */
namespace Lumarra;

/// <summary>The list of the player's saves, newest first.</summary>
public sealed class UISaveGame : Component
{
    public UiRect saveListContainer = null!;

    /// <summary>The inactive row of which the others are copies.</summary>
    public UISaveGameItem saveItem = null!;
    public UiGroup canvasGroup = null!;

    private readonly List<UISaveGameItem> items = [];
    private bool isSaving;

    public IReadOnlyList<UISaveGameItem> Items => items;

    protected override void OnEnable()
    {
        Refresh();
        // A save that was cut short doesn't reach its own reset, and would otherwise block saving
        // from then on.
        isSaving = false;
    }

    protected override void OnDisable()
    {
        foreach (ConfirmDialog dialog in GetAllInChildren<ConfirmDialog>(includeInactive: true))
        {
            dialog.Close();
        }

        ClearItems();
    }

    /// <summary>
    /// NewId is read once here, so that the save, its fallback title and its row share the same
    /// number.
    /// </summary>
    public void OnNewSave() => Save(SaveGameSystem.NewId);

    public void Save(int saveId)
    {
        if (!isSaving)
        {
            Run(SaveAndList(saveId));
        }
    }

    public void Refresh()
    {
        ClearItems();
        Profile.SaveIds.ForEach(AddItem);
        SortItems();
    }

    public void AddItem(int saveId)
    {
        Entity row = saveItem.Entity.Clone(saveListContainer.Entity);
        row.SetActive(true);
        var item = row.Require<UISaveGameItem>();
        // Listed before Init, which may start a fetch whose callback sorts the list or removes
        // this row.
        items.Add(item);
        item.Init(this, saveId);
    }

    /// <summary>The save made last on top, whatever the clock said; rows that still wait for their description go last.</summary>
    public void SortItems()
    {
        // Comparing b with a gives descending order, and null counts as smallest, so rows with
        // made 7, none and 9 end up as 9, 7, none. Equal values fall through to time, then to
        // SaveId.
        items.Sort((a, b) => (b.Info?.made, b.Info?.time, b.SaveId).CompareTo((a.Info?.made, a.Info?.time, a.SaveId)));
        for (int i = 0; i < items.Count; i++)
        {
            items[i].highlight.Live?.SetActive(i == 0);
            items[i].Transform.SiblingIndex = i;
        }
    }

    public void RemoveItem(UISaveGameItem item)
    {
        items.Remove(item);
        item.Entity.Destroy();
        SortItems();
    }

    public void ClearItems()
    {
        items.ForEach(item => item.Entity.Destroy());
        items.Clear();
    }

    private Steps SaveAndList(int saveId)
    {
        isSaving = true;
        string title = Find.First<ISaveTitleSource>()?.GetCurrentStageTitle() ?? $"{Localization.GetString("save.title", "")} {saveId}";
        yield return Run(SaveGameSystem._Save(saveId, title, isAuto: false, isTemp: false, () => Fade(0), () => Fade(1)));

        // Overwriting reuses the id, so the existing row is initialised again instead of being
        // doubled. A new row is added if the id has reached SaveIds; otherwise the list stays as
        // it was.
        if (items.Find(item => item.SaveId == saveId) is { } overwritten)
        {
            overwritten.Init(this, saveId);
        }
        else if (Profile.SaveIds.Contains(saveId))
        {
            AddItem(saveId);
        }

        SortItems();
        saveListContainer.GetInParents<ScrollView>()?.Position = Vector2.Zero;
        isSaving = false;

        void Fade(float alpha) => canvasGroup.Live?.Alpha = alpha;
    }
}
