/*
 * Steps through the constellations by currentLevel, the index that the rest of the class works
 * from. NextLevel and PrevLevel move it, OpenLevel activates and initialises the level it points
 * to, and ShowLevel brings the labels and the camera there. After ResetLevels it is -1, and
 * currentGraphController cannot be read until NextLevel has run. A save holds just the state and
 * the index, so loading traces the earlier figures again.
 */
namespace Lumarra;

public sealed partial class ConstellationGameManager
{
    public NavGraphManager[] levels = [];

    /// <summary>-1 before the first constellation. It never passes the last.</summary>
    public int currentLevel = -1;

    public Image LevelIcon = null!;
    public Label NameLabel = null!;
    public Label? CountLabel;

    public NavGraphManager currentGraphController => levels[currentLevel];

    public static void solveLevel(NavGraphManager level) => Trace(level, handleComplete: true);

    public override void NextLevel()
    {
        // Also true when there are no levels, since -1 >= -1, and the puzzle is then won at once.
        if (currentLevel >= levels.Length - 1)
        {
            ShowGameOver();
            Profile.ReportAchievmentProgress("DiscoverAllConstellations", 100);
            return;
        }

        if (currentLevel >= 0)
        {
            currentGraphController.state = NavGraphManager.State.None;
        }

        currentLevel++;
        OpenLevel();
    }

    public void ShowGameOver() => Win();

    public void Restart()
    {
        Array.ForEach(levels, level => level.Entity.SetActive(false));
        if (currentLevel != -1)
        {
            OpenLevel();
        }
    }

    public void PrevLevel()
    {
        if (currentLevel > 0)
        {
            currentLevel--;
            Restart();
        }
    }

    public void SolveCurrent()
    {
        if (currentLevel < 0 || currentLevel >= levels.Length)
        {
            Log.Error($"Index {currentLevel} out of range {levels.Length}");
            return;
        }

        solveLevel(currentGraphController);
    }

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        ResetLevels();
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(currentLevel);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        // A stored index past the end is held to the last level: with 5 levels, 7 becomes 4.
        int level = Math.Min(reader.ReadInt32(), levels.Length - 1);
        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        if (level >= 0)
        {
            // Opens level 0. For a stored level of 2 the loop then traces levels 0 and 1 with
            // handleComplete on, and 2 is left untraced.
            NextLevel();
            for (int i = 0; i < level; i++)
            {
                solveLevel(levels[i]);
            }
        }

        if (state == GameState.Won)
        {
            Trace(currentGraphController, handleComplete: false);
            currentGraphController.completeEvent.Raise();
        }

        ShowLoadedState(state);
    }

    private static void Trace(NavGraphManager level, bool handleComplete)
    {
        // Both ends go in one after the other, so that AddNode sees a step along this edge.
        foreach (var edge in level.navGraph.Edges)
        {
            level.AddNode(edge.From.sphereNode, handleComplete);
            level.AddNode(edge.To.sphereNode, handleComplete);
        }

        level.RecolourNodes();
    }

    // A level that was reset takes no input until it is opened again, so play goes back to the first.
    private void ResetLevels()
    {
        Array.ForEach(levels, level => level.Reset());
        currentLevel = -1;
    }

    private void OpenLevel()
    {
        currentGraphController.Entity.SetActive(true);
        currentGraphController.Initialize();
        ShowLevel();
    }

    private void ShowLevel()
    {
        var level = currentGraphController;
        // zoomPan is null outside play; a level opened earlier is panned to when OnPlayBegun calls
        // ShowLevel again.
        if (doPan)
        {
            zoomPan?.Pan(level.cameraPos.Position);
        }

        LevelIcon.Sprite = level.Icon;
        NameLabel.Text = Localization.GetString(level.Name, "Constellation");
        // The index counts from zero, so with 12 levels the first shows 0/12 and the last 11/12.
        CountLabel.Live?.Text = $"{currentLevel}/{levels.Length}";
    }
}
