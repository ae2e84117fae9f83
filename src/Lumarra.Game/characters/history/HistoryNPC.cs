/*
 * Leads the player through numbered history pages, grouped in chapters. A repeating call to
 * ChooseChapter picks the nearest unlocked chapter, resets the page state for it and moves the
 * character to its path. A talk then opens the hologram after a short delay, and the next and
 * previous methods step through a welcome page, the numbered pages and a comeback page. The read
 * flags of the chapters are what gets saved; the chosen chapter and page are not.
 */
namespace Lumarra;

/// <summary>Tells the fair's history in chapters that the story unlocks, walking the path of the one nearest to the player.</summary>
public sealed class HistoryNPC : SavedNPC
{
    private const float ShowDelay = 1.5f;

    public HistoryHologram hologram = null!;
    public Entity newHistory = null!;
    public HistoryData noHistoryYet = null!;

    /// <summary>In the story's order.</summary>
    public Chapter[] chapters = [];

    private Chapter? currentChapter;
    private bool didWelcome;
    private bool didComeback;

    public HistoryNPC() => saveKey = "HistoryNpc";

    /// <summary>
    /// The number of the last numbered page shown, or of the one due next. The welcome and comeback
    /// pages leave it alone, so that paging can resume from it.
    /// </summary>
    public int currentHistory { get; private set; } = 1;

    public static bool isExists(int historyIndex) => Assets.TryLoad<HistoryData>(HistoryData.PathOf(historyIndex)) is not null;

    public void ResetHistory() => currentHistory = 1;

    public override void StartInteraction()
    {
        base.StartInteraction();
        newHistory.Active = false;
        currentChapter?.readed = true;
        CallAfter(ShowDelay, ShowHologram);
    }

    public override void OnDialogueEnd()
    {
        base.OnDialogueEnd();
        // A talk that ends within the delay would otherwise have the hologram open after it.
        CancelCalls(ShowHologram);
        hologram.Entity.Active = false;
    }

    public void ShowNextHistory()
    {
        if (currentChapter is not { } chapter)
        {
            return;
        }

        if (Shows(chapter.welcomeDialog))
        {
            hologram.ShowHistory(currentHistory, false, true);
        }
        else if (currentHistory == chapter.historyEnd && !didComeback)
        {
            // The comeback page comes once, after the last page: in a chapter of pages 4 to 6,
            // going on from 6 shows it, and the number stays 6.
            didComeback = true;
            ShowNamed(chapter.comeBackDialog, showPrev: true);
        }
        else if (currentHistory < chapter.historyEnd && isExists(currentHistory + 1))
        {
            ShowNumbered(chapter, currentHistory + 1);
        }
    }

    /// <summary>The path of the unlocked chapter nearest to the player, the first of equals; none, and -1, while no chapter is unlocked.</summary>
    public LinePath? findClosestPathToPlayer(out int chpIndex)
    {
        chpIndex = -1;
        if (Player is not { } player)
        {
            return null;
        }

        // Chapters come in the story's order, so those unlocked lead the list.
        int stage = (int)(VexaScenario.Instance.Live?.stage ?? 0);
        float nearest = float.MaxValue;
        // Unlocking needs a strictly later stage: with chapters at 1, 3 and 5 and the story at 4,
        // the first two are considered and the loop stops at the third.
        for (int i = 0; i < chapters.Length && chapters[i].stage < stage; i++)
        {
            float distance = Vector3.Distance(chapters[i].path.Transform.Position, player.Position);
            if (distance < nearest)
            {
                (nearest, chpIndex) = (distance, i);
            }
        }

        return chpIndex >= 0 ? chapters[chpIndex].path : null;
    }

    public void ShowPrevHistory()
    {
        if (currentChapter is { } chapter && Shows(chapter.comeBackDialog))
        {
            // Back from the comeback page is the last numbered page, whose number was kept, so
            // nothing is subtracted.
            ShowNumbered(chapter, currentHistory);
        }
        else if (currentChapter?.historyStart < currentHistory && isExists(currentHistory - 1))
        {
            ShowNumbered(currentChapter, currentHistory - 1);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        newHistory.Active = false;
        CallEvery(3, ChooseChapter, firstAfter: 1);
    }

    protected override void Write(BinaryWriter writer)
    {
        // The count goes first, so that a save can still be read after the number of chapters has
        // changed.
        writer.Write(chapters.Length);
        Array.ForEach(chapters, chapter => writer.Write(chapter.readed));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        // The flags are gathered before any is applied, so a record that breaks off throws with
        // the chapters unchanged.
        var read = new List<bool>();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            read.Add(reader.ReadBoolean());
        }

        SaveRecord.AtEnd(reader);
        // Zip stops at the shorter list: with two saved flags and three chapters, the third keeps
        // its own flag.
        foreach (var (chapter, done) in chapters.Zip(read))
        {
            chapter.readed = done;
        }

        (currentChapter, hologram.Entity.Active) = (null, false);
    }

    /// <summary>
    /// Relies on a page's asset name being the path that it is loaded from.
    /// </summary>
    private bool Shows(string name) => hologram.history?.Name == HistoryData.PathOf(name);

    private void ShowNamed(string name, bool showPrev) => hologram.ShowHistory(Assets.TryLoad<HistoryData>(HistoryData.PathOf(name)), showPrev, !showPrev);

    /// <summary>
    /// The last page offers a way on only until the comeback page has been seen; after that, page 6
    /// of 4 to 6 has just a way back.
    /// </summary>
    private void ShowNumbered(Chapter chapter, int number) =>
        hologram.ShowHistory(currentHistory = number, chapter.historyStart < number, !didComeback || number < chapter.historyEnd);

    private void ShowHologram()
    {
        if (currentChapter is null)
        {
            hologram.ShowHistory(noHistoryYet, false, false);
        }
        else if (!didWelcome)
        {
            // Set before showing, so a second talk in the same chapter goes straight to the
            // current page.
            didWelcome = true;
            ShowNamed(currentChapter.welcomeDialog, showPrev: false);
        }
        else
        {
            ShowNumbered(currentChapter, currentHistory);
        }
    }

    private void ChooseChapter()
    {
        // The chapter must not change during a talk, or the paging would jump to other pages and
        // the character would walk off.
        if (!IsLive || Player is not { } player || PlayerController.Instance is { IsInteracting: true })
        {
            return;
        }

        findClosestPathToPlayer(out int chpIndex);
        var nearest = chpIndex >= 0 ? chapters[chpIndex] : null;
        // The assignment also runs when nothing is unlocked, which clears the former chapter
        // before returning.
        if (nearest == currentChapter || (currentChapter = nearest) is not { } chosen)
        {
            return;
        }

        // A chapter already read counts as welcomed and finished, so neither special page comes up
        // again.
        didWelcome = didComeback = clickToTalk = chosen.readed;
        newHistory.Active = !chosen.readed;
        // A read chapter keeps the page if it lies in range: for pages 4 to 6, 5 stays 5, while 2
        // becomes 4 and 9 becomes 6.
        currentHistory = chosen.readed ? Maths.Clamp(currentHistory, chosen.historyStart, chosen.historyEnd) : chosen.historyStart;
        Teleport(chosen.path.GetPoint(0));
        FollowPath(chosen.path);
    }

    public sealed class Chapter
    {
        /// <summary>The chapter unlocks once the story is past this stage.</summary>
        public int stage;

        public required LinePath path;
        public string welcomeDialog = "welcome";
        public string comeBackDialog = "comeback";
        public int historyStart;
        /// <summary>
        /// Inclusive: the number of the chapter's last page.
        /// </summary>
        public int historyEnd;
        public bool readed;
    }
}
