/*
 * Runs the hunt in two phases on top of the base character's talk and solve logic. Starting it
 * opens only the first glyph and lists one task; finding that glyph widens the listing to the
 * whole hunt. From then on a repeating check shows and hides the remaining glyphs by distance.
 * SolvedEffect is indexed like the hunt's objects, so it needs an entry for each.
 */
namespace Lumarra;

/// <summary>A hunt for glyphs: the first unlocks the others, which appear only near the player, and each find pays.</summary>
public sealed class EgyptSideQuestNPC : QuestNPC
{
    public float MinimapVisibilityRange = 100;

    /// <summary>One for each glyph, shown once that is found.</summary>
    public Entity[] SolvedEffect = [];

    public override void StartQuest(Quest quest)
    {
        QuestManager.Instance.Live?.AddQuest(quest.title, 1, 0);
        SetQuestObjectState(quest.objects[0], true);
    }

    public override void OnSolvePuzzle(Entity obj)
    {
        // TryComplete runs first and records the find, so the glyph counts even when there is no
        // manager.
        if (!TryComplete(obj) || current is not { } hunt || QuestManager.Instance.Live is not { } manager)
        {
            return;
        }

        // The find just recorded is the last entry.
        int index = hunt.completed[^1];
        if (index == 0)
        {
            // Takes back the single task listed at the start, since AddQuest adds the full count:
            // with 5 glyphs the total goes 1, 0, 5 instead of ending at 6.
            manager.totalTasks--;
            manager.AddQuest(hunt.title, hunt.objects.Count, 1);
        }
        else
        {
            manager.SetSubQuestDone(hunt.title);
        }

        SolvedEffect[index].Active = true;
        // On the last find SetSubQuestDone has already asked for the hunt's own reward.
        if (!hunt.IsDone)
        {
            manager.Reward(GlyphQuest(index));
        }
    }

    /// <summary>Every find but the last pays under its own name; the last completes the hunt.</summary>
    public override IEnumerable<string> PaidQuests =>
        [.. base.PaidQuests, .. quests.SelectMany(hunt => hunt.objects.Select((_, index) => GlyphQuest(index)))];

    public override void OnLoadSaveData(string key, byte[] data)
    {
        base.OnLoadSaveData(key, data);
        ShowProgress();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowProgress();
        CallEvery(1, ShowNearGlyphs);
    }

    /// <summary>
    /// Rewards are paid once per name, so the index keeps the finds apart.
    /// </summary>
    private static string GlyphQuest(int index) => $"Glyphs Found {index}";

    private void ShowProgress()
    {
        EgyptPuzzle.totalSolveCount = quests[0].completed.Count;
        foreach (var (index, glyph) in quests[0].objects.Index())
        {
            SolvedEffect[index].Active = quests[0].completed.Contains(index);
            // The other glyphs start hidden and are left to ShowNearGlyphs.
            glyph.Active = index == 0 && current is { completed: [] };
        }
    }

    private void ShowNearGlyphs()
    {
        // Nothing to do until the first glyph is found.
        if (current is not { completed: [_, ..] } hunt || Player is not { } player)
        {
            return;
        }

        for (int i = 1; i < hunt.objects.Count; i++)
        {
            bool near = Vector3.Distance(hunt.objects[i].Transform.Position, player.Position) < MinimapVisibilityRange;
            if (!hunt.completed.Contains(i) && near != hunt.objects[i].Active)
            {
                // Active is assigned before the call because SetQuestObjectState can only switch
                // it on; without that, a glyph left behind would stay visible.
                SetQuestObjectState(hunt.objects[i], hunt.objects[i].Active = near);
            }
        }
    }
}
