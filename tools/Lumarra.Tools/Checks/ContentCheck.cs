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
        List<string> problems = [];
        Isolated.Run(() =>
        {
            using var game = Journey.Start(firstScene: "EmptyScene");
            scenes = [.. Scenes.Names];
            problems = [.. CheckAssets(), .. game.TakeExceptions()];
        });
        return [.. problems, .. (onlyScenes.Length > 0 ? onlyScenes : scenes).AsParallel().AsOrdered().SelectMany(CheckScene)];
    }

    public int Run(string[] arguments)
    {
        var problems = FindProblems(arguments);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> CheckAssets()
    {
        var checks = Discovery.All<IContentCheck>();
        var templates = Assets.LoadAll().OfType<Template>();
        return checks.SelectMany(check => check.CheckData())
            .Concat(templates.SelectMany(template => CheckTree(checks, [template.Prototype], $"template {template.Name}")));
    }

    private static List<string> CheckScene(string scene)
    {
        List<string> problems = [];
        try
        {
            Isolated.Run(() =>
            {
                using var game = Journey.Start(firstScene: "EmptyScene");
                Assets.Missing += name => problems.Add($"scene {scene}: the resource \"{name}\" is missing");
                Scenes.LoadNow(scene);
                List<Entity> roots = [.. Scenes.Roots];
                game.Frames(SettlingFrames);
                problems.AddRange(CheckTree(Discovery.All<IContentCheck>(), roots.FindAll(root => root.Exists), $"scene {scene}"));
            });
        }
        catch (JourneyException failure)
        {
            problems.Add($"scene {scene}: {failure.Message}");
        }

        return problems;
    }

    private static IEnumerable<string> CheckTree(List<IContentCheck> checks, List<Entity> roots, string where)
    {
        List<Entity> entities = [.. roots.SelectMany(root => root.Subtree())];
        return checks.SelectMany(check => check.CheckTree(entities)).Select(problem => $"{where}: {problem}");
    }
}
