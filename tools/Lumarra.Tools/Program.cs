/*
 * Picks the verb whose name equals the first argument exactly and passes it the rest; without a
 * match it lists the verbs and returns 2, or 0 for a lone --help.
 */
namespace Lumarra.Tools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var verbs = Discovery.All<IVerb>();
        if (verbs.Find(verb => verb.Name == arguments.FirstOrDefault()) is { } chosen)
        {
            return chosen.Run(arguments[1..]);
        }

        Console.WriteLine("Usage: Lumarra.Tools VERB [ARGUMENTS]");
        verbs.ForEach(verb => Console.WriteLine($"  {verb.Name} {verb.Help}"));
        return arguments is ["--help"] ? 0 : 2;
    }
}
