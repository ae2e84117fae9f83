/*
 * Builds the content in headless games and turns each breach that the checks report into a line of
 * text. A first game yields the scene names and judges the tables, assets and templates; then each
 * scene is built and judged in an isolated run of its own. Along the way the checks take notes,
 * which are pooled and judged last, once no game is needed. The command's exit code is 0 without
 * problems and 1 otherwise.
 */
namespace Lumarra.Tools;

/// <summary>Builds every asset, template and scene headless and holds each against every <see cref="IContentCheck"/>.</summary>
public sealed class ContentCheck : IVerb
{
    private const int SettlingFrames = 3;

    public string Name => "check";

    public string Help => "[SCENE…]: builds all content headless and reports unset references, missing resources and texts, and the like";

    public static List<string> FindProblems(params string[] onlyScenes)
    {
        string[] scenes = [];
        List<string> problems = [], notes = [];
        Isolated.Run(() =>
        {
            using var game = Journey.Start(firstScene: "EmptyScene");
            scenes = [.. Scenes.Names];
            // The spreads run in order and inside the isolated run, so exceptions that the asset
            // checks leave in the game are taken after them, and no lazy query outlives the game.
            problems = [.. CheckAssets(notes), .. game.TakeExceptions()];
        });

        // Scenes are built in parallel, each filling lists of its own, so nothing here needs a
        // lock; AsOrdered keeps the report in the order of the names.
        var checkedScenes = (onlyScenes.Length > 0 ? onlyScenes : scenes).AsParallel().AsOrdered().Select(CheckScene).ToList();
        problems.AddRange(checkedScenes.SelectMany(scene => scene.Problems));
        notes.AddRange(checkedScenes.SelectMany(scene => scene.Notes));

        // What no scene holds is only known when all of them were built.
        return onlyScenes.Length > 0 ? problems : [.. problems, .. CheckGathered(notes)];
    }

    public int Run(string[] arguments)
    {
        var problems = FindProblems(arguments);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> CheckAssets(List<string> notes)
    {
        var checks = Discovery.All<IContentCheck>();
        var templates = Assets.LoadAll().OfType<Template>().ToList();
        notes.AddRange(templates.SelectMany(template => Gather(checks, [template.Prototype])));
        return
        [
            .. checks.SelectMany(check => check.CheckData()),
            .. templates.SelectMany(template => CheckTree(checks, [template.Prototype], $"template {template.Name}")),
        ];
    }

    private static (List<string> Problems, List<string> Notes) CheckScene(string scene)
    {
        List<string> problems = [], notes = [];
        try
        {
            Isolated.Run(() =>
            {
                using var game = Journey.Start(firstScene: "EmptyScene");
                Assets.Missing += name => problems.Add($"scene {scene}: the resource \"{name}\" is missing");
                Scenes.LoadNow(scene);
                // The roots are listed before the settling frames: a root that these frames add is
                // not checked, and one that they destroy is dropped by the Exists filter below.
                List<Entity> roots = [.. Scenes.Roots];
                game.Frames(SettlingFrames);
                var (checks, settled) = (Discovery.All<IContentCheck>(), roots.FindAll(root => root.Exists));
                problems.AddRange(CheckTree(checks, settled, $"scene {scene}"));
                notes.AddRange(Gather(checks, settled));
            });
        }
        catch (JourneyException failure)
        {
            // The lists live outside the isolated run, so whatever was found before the failure is
            // still reported beside it.
            problems.Add($"scene {scene}: {failure.Message}");
        }

        return (problems, notes);
    }

    private static IEnumerable<string> CheckTree(List<IContentCheck> checks, List<Entity> roots, string where)
    {
        List<Entity> entities = [.. roots.SelectMany(root => root.Subtree())];
        return checks.SelectMany(check => check.CheckTree(entities)).Select(problem => $"{where}: {problem}");
    }

    /// <summary>Each note starts with the name of the check that took it.</summary>
    private static IEnumerable<string> Gather(List<IContentCheck> checks, List<Entity> roots)
    {
        List<Entity> entities = [.. roots.SelectMany(root => root.Subtree())];
        return checks.SelectMany(check => check.Gather(entities).Select(note => $"{check.GetType().Name}\t{note}"));
    }

    /// <summary>
    /// Hands each check its own notes, without the prefix and with duplicates merged:
    /// "QuestRewardCheck\tRace1" reaches QuestRewardCheck as "Race1". The tab keeps a check from
    /// receiving the notes of another whose name merely begins with its own.
    /// </summary>
    private static IEnumerable<string> CheckGathered(List<string> notes) =>
        from check in Discovery.All<IContentCheck>()
        let prefix = check.GetType().Name + "\t"
        let own = notes.Where(note => note.StartsWith(prefix, StringComparison.Ordinal)).Select(note => note[prefix.Length..])
        from problem in check.CheckGathered(own.ToHashSet())
        select problem;
}
