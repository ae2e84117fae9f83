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

    public void ToggleObjectives() => questDetailObject.Active = !questDetailObject.Active;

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

        var quest = quests[currentPage = Maths.Clamp(page, 0, quests.Count - 1)];
        (questNo.Text, questSlider.Amount) = ($"{manager.tasksDone}/{manager.totalTasks}", quest.doneCount / quest.count);
        questTitle.Text = Localization.GetString(quest.title, Name);
        (questDetailPrev.Active, questDetailNext.Active) = (currentPage > 0, currentPage < quests.Count - 1);
    }
}
