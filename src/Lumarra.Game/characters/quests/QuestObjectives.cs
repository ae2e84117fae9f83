namespace Lumarra;

/// <summary>The HUD's pager of side quests.</summary>
public sealed class QuestObjectives : Component
{
    public QuestManager manager = null!;
    public Label questNo = null!;
    public Entity questDetailObject = null!;
    public Label questTitle = null!;
    public Entity questDetailNext = null!;
    public Entity questDetailPrev = null!;
    public Entity activateEffect = null!;
    public Entity completeEffect = null!;
    public Image questSlider = null!;

    public int currentPage { get; private set; }

    public void Activate() => Entity.Active = true;

    protected override void OnEnable() => GenericCallBack.OnLanguageChanged += ShowInLanguage;

    protected override void OnDisable() => GenericCallBack.OnLanguageChanged -= ShowInLanguage;

    public void DeActivate() => Entity.Active = false;

    public void ToggleObjectives()
    {
        if (questDetailObject.Active = !questDetailObject.Active)
        {
            LoadObjectives(currentPage);
        }
    }

    public void OnNext() => ShowPage(currentPage + 1);

    public void OnPrevious() => ShowPage(currentPage - 1);

    /// <summary>Shows the nearest page that there is; with no quests the pager hides.</summary>
    public void ShowPage(int page)
    {
        var quests = manager.currentQuests;
        if (!(Entity.Active = quests.Count > 0))
        {
            (questNo.Text, currentPage) = (" ", 0);
            return;
        }

        questNo.Text = $"{manager.tasksDone}/{manager.totalTasks}";
        LoadObjectives(currentPage = Maths.Clamp(page, 0, quests.Count - 1));
    }

    /// <summary>The title, the pager's buttons and the progress of one page; an index beyond the quests does nothing.</summary>
    public void LoadObjectives(int index)
    {
        if (index < 0 || index >= manager.currentQuests.Count)
        {
            return;
        }

        questTitle.Text = Localization.GetString(manager.currentQuests[index].title, Name);
        checkNextPrev(index);
        updateQuestProgress(index);
    }

    public void updateQuestProgress(int page)
    {
        if (manager.currentQuests.Count > 0)
        {
            var quest = manager.currentQuests[page];
            questSlider.Amount = quest.doneCount / quest.count;
        }
    }

    /// <summary>The page on show is written again in the language just chosen; a hidden one is written when it is shown.</summary>
    private void ShowInLanguage(LanguageCode language)
    {
        if (questDetailObject.Active)
        {
            LoadObjectives(currentPage);
        }
    }

    /// <summary>Offers the pages on either side, where there are some.</summary>
    public void checkNextPrev(int page)
    {
        int count = manager.currentQuests.Count;
        questDetailNext.SetActive(count >= 2 && page + 1 != count);
        questDetailPrev.SetActive(count >= 2 && page != 0);
    }
}
