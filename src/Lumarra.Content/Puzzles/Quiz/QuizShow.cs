/*
 * Sets up the quiz on a stand: its dialogue lines, questions, sounds, screen panels and the prize
 * panel. Build adds the puzzle first, since QuizStage then hooks lamps, lights and view to it, and
 * fills in the puzzle's fields afterwards. Speech and Questions each make one hidden panel at the
 * same place at the bottom of the screen and leave showing it to the puzzle. Opens links a
 * finished quiz to the pattern lock.
 */
namespace Lumarra.Content;

/// <summary>The Riddle Theatre's quiz. Its prize is the pattern of the Spaceport's lock.</summary>
public static class QuizShow
{
    private const string HostName = "Enigmo";

    public static void Build(PuzzleStand stand)
    {
        var quiz = stand.Add(new QuizPuzzle { npcName = HostName, correctAnswersToWin = 3 }, "quiz.help");
        quiz.npc = QuizStage.Build(stand);
        quiz.audioPlayer = stand.Root.Add<SoundSource>();
        (quiz.introDialog, quiz.solveAllDialog) = (Line("quiz.intro"), Line("quiz.all"));
        (quiz.solveMinimumDialog, quiz.wrongSolveDialog) = (Line("quiz.enough"), Line("quiz.few"));
        // Each line of the level file becomes one question, in the order of the file.
        quiz.questions = [.. PuzzleStand.Lines(PuzzleStand.Level("quiz/theatre.txt")).Select(Question)];
        quiz.OnCorrectAnswer.Add(PuzzleStand.Sound(Sounds.Success));
        quiz.OnWrongAnswer.Add(PuzzleStand.Sound(Sounds.Error));

        var canvas = stand.Gui.Child("Quiz").ScreenCanvas(Theme.HudOrder + 1);
        Speech(canvas, quiz);
        Questions(canvas, quiz);
        // The prize hangs in the HUD's status area and not on the quiz canvas, so it does not
        // depend on the quiz's own panels being shown.
        quiz.collectCodePanel = stand.Fair.Need<FairHud>().Status.GlassPanel().Snug().Centered().Hidden();
        quiz.collectCodePanel.Label("quiz.prize", TextStyle.Tag);
        quiz.collectCodePanel.Icon(PatternLock.Pattern.Picture(Palette.Gold), 96);
    }

    /// <summary>Takes the prize off the screen at its lock, which shows the pattern itself.</summary>
    public static void Opens(QuizPuzzle quiz, GenericPuzzle patternLock)
    {
        patternLock.PuzzleStartEvent.Add(() => quiz.collectCodePanel!.Active = false);
        // Leaving the lock brings the panel back only if the quiz has been won, so a player who
        // tries the lock first doesn't see the prize. Both handlers read the panel when they run,
        // so Build must have set it by then.
        patternLock.PuzzleExitEvent.Add(() => quiz.collectCodePanel!.Active = quiz.gameState == GenericPuzzle.GameState.Won);
    }

    private static SoundClip Voice(string key) => RobotVoice.Of(HostName).Say($"Now then, my friend: {key}");

    private static QuizPuzzle.Dialog Line(string key) => new() { text = key, audio = Voice(key) };

    private static QuestionData Question(string line)
    {
        // The first field is the question and the rest are answers, with a star before a correct
        // one. "sky | red | *blue" gives the question "sky", a wrong "red" and a correct "blue".
        // No answer may be empty, since its first character is read, so a line must not end in a
        // bar.
        string[] keys = line.Split('|', StringSplitOptions.TrimEntries);
        return new QuestionData
        {
            questionText = keys[0],
            questionAudio = Voice(keys[0]),
            answers = [.. keys.Skip(1).Select(key => new AnswerData { answerText = key.TrimStart('*'), isCorrect = key[0] == '*' })],
        };
    }

    private static void Speech(Entity canvas, QuizPuzzle quiz)
    {
        var box = quiz.dialogUI = canvas.Panel().Width(820).At(Anchor.Bottom, 0, FairHud.Margin).Hidden();
        quiz.dialogName = box.Text(style: TextStyle.Strong).Tint(Theme.Gold);
        var row = box.Row();
        quiz.dialogText = row.Text().Grow();
        row.PrimaryButton("Next", quiz.dialogNextButtonClicked, Icons.Next).OnKeys(Key.Space, Key.Enter, Key.E);
        // The back key does the same as Next, so it moves the talk on.
        box.Add<BackKeyListener>().onBack.Add(quiz.dialogNextButtonClicked);
    }

    private static void Questions(Entity canvas, QuizPuzzle quiz)
    {
        (quiz.normal, quiz.wrong, quiz.correct) = (Plain(Theme.Control), Plain(Theme.Danger), Plain(Palette.Leaf));
        var box = quiz.quiUI = canvas.Panel().Width(820).At(Anchor.Bottom, 0, FairHud.Margin).Hidden();
        var heading = box.Row();
        quiz.QuestionLabel = heading.Text(style: TextStyle.Heading).Grow();
        quiz.correctEffect = heading.Icon(Icons.Star, 30, Theme.Gold).Entity.Hidden();
        quiz.quizResult = heading.Text(" ", TextStyle.Heading).Tint(Theme.Accent);
        var grid = box.Grid(2, Theme.ControlHeight);
        quiz.AnswerLabel = [.. Enumerable.Range(0, 4).Select(index =>
        {
            var button = grid.Shape(Color.White).Entity.Named($"Answer {index + 1}");
            // The index is the lambda's own parameter, so each button keeps its own number from 0
            // to 3 and takes the digit key one higher.
            button.AsButton(() => quiz.answerClicked(index)).OnKeys(Key.Digit1 + index);
            return button.Text(style: TextStyle.Strong).Cover(new Insets(12, 4)).Centered();
        })];
    }

    private static Sprite Plain(Color color) => Sketch.Sprite(8, 8, sketch => sketch.Fill(color));
}
